using Platform.Scene;

namespace Game.Autoplay;

/// <summary>Someone at the screen: before each frame it may move the pointer and press or release it, nothing else.</summary>
public interface IBattlePlayer
{
    /// <summary>Called before every frame of the battle with the battle's engine.</summary>
    void BeforeFrame(Engine engine);
}

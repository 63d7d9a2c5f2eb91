using Platform.Scene;

namespace Game.Frontend;

/// <summary>The loading scene on the way home: as the battle's loading scene, but it ends in the main menu.</summary>
public sealed class LoadHomeScene : Component
{
    public const string 场景名 = "LoadHomeScene";

    protected override void Start()
    {
        LoadScene.重玩场景 = null;
        LoadScene.加载(this, () => Engine.Scenes.Load(MenuScene.场景名), home: true);
    }
}

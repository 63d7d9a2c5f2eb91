using Platform.Scene;
using Time = Platform.Time.Time;

namespace Game.Frontend;

/// <summary>The start scene's script: normal speed, the menu music and the start panel.</summary>
public sealed class StartScene : Component
{
    public const string 背景音乐 = "Sounds/BGM";

    protected override void Start()
    {
        Time.Scale = 1;
        BKMusic.instance?.PlayMusic(背景音乐);
        UIManager.instance.ShowPanel<StartPanel>();
    }
}

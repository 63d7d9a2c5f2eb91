using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>The start scene's script: normal speed, the menu music and the start panel.</summary>
public sealed class StartScene : Component
{
    public const string 背景音乐 = "Sounds/BGM";

    protected override void Start()
    {
        战局.时钟复位();
        BKMusic.instance?.PlayMusic(背景音乐);
        UIManager.instance.ShowPanel<StartPanel>();
    }
}

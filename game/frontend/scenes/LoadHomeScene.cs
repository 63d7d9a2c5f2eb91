using Platform.Scene;

namespace Game.Frontend;

/// <summary>The loading scene on the way home: as the battle's loading scene, but it ends in the main menu.</summary>
public sealed class LoadHomeScene : Component
{
    public const string 场景名 = 菜单场景名.回家加载;

    protected override void Start()
    {
        重玩记录.场景 = null;
        LoadScene.加载(this, () => Engine.Scenes.Load(MenuScene.场景名), home: true);
    }
}

using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The battle scene's HUD and mode manager: the camps' sun, card bars and current cards, the mode and battle flags
/// and the in-battle widgets. On its first frame it builds the battle from the scene configuration and the level's
/// templates; every frame it takes taps on special plants, collects sun under the pointer and keeps the HUD current.
/// Each mode's rules are a plain class it owns and calls from its steps and buttons (<see cref="PVP对局"/>,
/// <see cref="无尽续关"/>, <see cref="沙盒面板"/>, <see cref="Core.天降阳光"/>); the fields the scene's template
/// writes stay here, under their names. Its button handlers pause, speed up, reset the sandbox and ask for the
/// rewarded video; <see cref="游戏失败"/> is the battle's one defeat.
/// </summary>
public sealed partial class Mannger_UI管理器 : Component, I点击界面
{
    /// <summary>The scene's configuration, found on the first frame.</summary>
    public GameScene? gameScene;

    /// <summary>The battle has begun (the spawner's or the PvP start); closing the pause panel restores speed 1 only then.</summary>
    public bool 开始战斗;

    /// <summary>The battle is over; never cleared (a new battle is a new scene).</summary>
    public bool 游戏结束;

    /// <summary>Camp-1 sun (the plant side; the only sun outside PvP).</summary>
    public int 资源_阳光;

    /// <summary>Camp-2 sun (PvP).</summary>
    public int 资源_阳光2;

    /// <summary>The card frames of camp 1's and camp 2's bars, in creation order.</summary>
    public List<Data_卡槽> UI_卡牌框集 = new();
    public List<Data_卡槽> UI_卡牌框集2 = new();

    /// <summary>PvP perks: the camp gains 20 sun when a cell-occupying unit of the other camp is destroyed.</summary>
    public bool 阵营1大锅;
    public bool 阵营2大锅;

    /// <summary>PvP perks: the camp gains 300 sun when one of its own flags is destroyed.</summary>
    public bool 阵营1Z科技保险公司;
    public bool 阵营2Z科技保险公司;

    /// <summary>Engine time at which the next look-out for a chill aura is due.</summary>
    public float 状态判断间隔;

    /// <summary>A unit with the chill aura (<see cref="Data_单位主属性.特性_冰冻易伤光环"/>) stood in a row list at the last look-out: chilled units then take more damage.</summary>
    public bool 状态_冰冻易伤;

    // The modes' rules need the manager they read, so they are made with it.
    public Mannger_UI管理器()
    {
        PVP = new PVP对局(this);
        无尽 = new 无尽续关(this);
        沙盒 = new 沙盒面板(this);
        天降阳光 = new 天降阳光(this);
    }

    protected override void Awake()
    {
        战局.登记(this);
        // The choosers are filled as the scene is made, so they stand full before anything's first frame.
        if (选卡卡池 != null && UI_选择卡牌框 != null) Data_卡池.摆放(Engine, 选卡卡池, UI_选择卡牌框, 1);
        if (选卡卡池2 != null && UI_选择卡牌框2 != null) Data_卡池.摆放(Engine, 选卡卡池2, UI_选择卡牌框2, 2);
    }

    protected override void OnDestroy() => 战局.注销(this);
}

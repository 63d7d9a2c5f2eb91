using Game.Core;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend;
using Platform.Input;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Core;

/// <summary>
/// The two-player scene from the game's assets, played as two people at one keyboard would: every action is a key
/// pressed for one frame and released the next. Camp 1's keys are Q / E, W A S D and Space; camp 2's [ / ], the
/// arrows and Return.
/// </summary>
internal sealed class PvpFixture : BattleFixtureBase
{
    public const string 场景 = "场景_双人对战";

    public PvpFixture() : base(1)
    {
        Engine.Settings = new SettingsStore();
        GameAssets.Install(Engine);
        HostBridgeSetup.InstallDesktopHost(Engine, new AutoHostView(), new DesktopHostOptions { VideoSeconds = 0 });
        Engine.Scenes.LoadImmediately(场景);
        Step();
    }

    /// <summary>A key goes down for a frame and comes up the next.</summary>
    public void Press(Key key, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Engine.Input.SetKey(key, true);
            Step();
            Engine.Input.SetKey(key, false);
            Step();
        }
    }

    public Data_PVP卡槽选择框 CardCursor(int camp)
        => (camp == 1 ? Hud.UI_PVP卡槽选择框1 : Hud.UI_PVP卡槽选择框2)!.GameObject.GetComponent<Data_PVP卡槽选择框>()!;

    public Data_PVP选择地块 CellCursor(int camp)
        => Engine.FindComponents<Data_PVP选择地块>().Single(c => c.阵营 == camp);

    /// <summary>A camp picks the chooser cards at these places, in order, then steps on to its ready button and presses it.</summary>
    public void Choose(int camp, params int[] places)
    {
        var cursor = CardCursor(camp);
        foreach (var place in places) StepTo(cursor, place);
        StepTo(cursor, cursor.位置集().Count - 1);
        Press(cursor.确认键);
    }

    /// <summary>The card cursor walks to a place with its step keys, then, in the chooser, confirms it.</summary>
    public void StepTo(Data_PVP卡槽选择框 cursor, int place, bool confirm = true)
    {
        for (var i = 0; i < 40 && cursor.位置 != place; i++) Press(cursor.位置 < place ? cursor.下一个键 : cursor.上一个键);
        Assert.Equal(place, cursor.位置);
        if (confirm && place < cursor.位置集().Count - 1 && !Hud.开始战斗) Press(cursor.确认键);
    }

    /// <summary>In battle: the camp's card cursor to a card of its bar, then its confirm key on the cell cursor's cell.</summary>
    public void Place(int camp, int card)
    {
        var cursor = CardCursor(camp);
        StepTo(cursor, card, confirm: false);
        Press(cursor.确认键);
    }

    public List<Data_单位主属性> Units(string tag)
        => Engine.FindComponents<Data_单位主属性>().Where(u => u.Alive() && u.标签 == tag).ToList();
}

using Game.Frontend;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Game.Tests.Frontend.Menus;
using Platform.Scene;

namespace Game.Tests.Frontend.Events;

/// <summary>The main menu with its operate-events component; the host starts events as a phone host does.</summary>
internal sealed class EventFixture
{
    public readonly MenuFixture Menu;

    public EventFixture(float operateSeconds = 0)
        => Menu = new MenuFixture(host: new DesktopHostOptions { VideoSeconds = 0, OperateSeconds = operateSeconds });

    public FlowFixture Flow => Menu.Flow;
    public Engine Engine => Flow.Engine;

    /// <summary>The host sends "callAcceptOperate"; the event's object opens its panel on its first frame.</summary>
    public void Start(string type)
    {
        Menu.Host.SendOperate(type);
        Menu.Run(0.8f);
    }

    public FDPanel Props(int needed)
    {
        Start(VOperate.RP);
        var panel = Flow.Panel<FDPanel>();
        panel.btnMax = needed;
        return panel;
    }

    public FDYPanel Rain(int needed)
    {
        Start(VOperate.LBR);
        var panel = Flow.Panel<FDYPanel>();
        panel.btnMax = needed;
        return panel;
    }

    /// <summary>Opens the rain form as the player does.</summary>
    public RainAnime OpenRain(FDYPanel panel)
    {
        Flow.Tap(panel.openBtn!.GameObject);
        return panel.rainAnime!;
    }

    /// <summary>Waits for a bag well inside the window and taps it.</summary>
    public void TapBag(RainAnime rain)
    {
        GameObject? bag = null;
        Flow.RunUntil(() => (bag = rain.buttons.FirstOrDefault(Inside)) != null, 5, "a bag inside the window");
        Flow.Tap(bag!);
    }

    private static bool Inside(GameObject bag) => bag.Transform.LocalPosition is { X: > -500 and < 500, Y: > -250 and < 250 };

    /// <summary>The host answers the next video of the events with nothing; the test posts the answer itself.</summary>
    public void HoldVideo() => Menu.Host.Script(ClientIde.Video, HostReply.NoAnswer);

    public List<GameObject> Tagged(string tag) => Engine.FindWithTag(tag).Where(g => g.Alive() && !g.IsDestroyRequested).ToList();

    public (int Coins, int Stamina) Wallet => (BrawnManager.instance.Coins, BrawnManager.instance.Brawns);
}

using System.Numerics;
using Game.Core;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Rendering;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Units;

/// <summary>
/// The test scene "测试_阵容" from the game's assets, played through the pointer: sunflowers pay for a pea shooter and
/// a nut wall, the walls hold every row, cone and bucket zombies are worn down and killed, and a cherry bomb that the
/// next round of sun pays for clears the crowd at the walls.
/// </summary>
public class RosterSceneTests
{
    private readonly Engine _engine = new(5);

    public RosterSceneTests()
    {
        _engine.Settings = new SettingsStore();
        GameSetup.OpenAssets()!.Install(_engine);
        HostBridgeSetup.InstallDesktopHost(_engine, new AutoHostView(), new DesktopHostOptions { VideoSeconds = 0 });
        _engine.Scenes.LoadImmediately("测试_阵容");
        Step();
    }

    private Mannger_UI管理器 Hud => 战局.UI管理器!;

    private void Step() => _engine.Step(FieldFixture.Frame);

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="seconds"/>; the time it took.</summary>
    private float Until(Func<bool> done, float seconds, Action? everyFrame = null)
    {
        var frames = 0;
        for (; !done() && frames < seconds / FieldFixture.Frame; frames++)
        {
            Step();
            everyFrame?.Invoke();
        }
        Assert.True(done(), $"not within {seconds} s");
        return frames * FieldFixture.Frame;
    }

    /// <summary>A card, then the cell at (column, row): one press and release each.</summary>
    private void Plant(string card, int col, int row)
    {
        Assert.True(_engine.Ui.TryGetElement(_engine.FindByName(card)!, out var el), card);
        Tap(el.ScreenBounds.Center);
        Tap(Camera.Main(_engine)!.WorldToScreen(new Vector2(战场布局.列中心X(col), 战场布局.行中心Y(row))));
    }

    private void Tap(Vector2 screen)
    {
        _engine.Input.SetPointer(screen, true);
        Step();
        _engine.Input.SetPointer(screen, false);
        Step();
    }

    private List<Data_单位主属性> Units(int camp) => _engine.FindComponents<Data_单位主属性>().Where(u => u.判断_阵营 == camp).ToList();

    private Data_单位主属性 At(string tag, int col, int row) => Assert.Single(Units(1),
        u => u.标签 == tag && u.Position == new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row)));

    [Fact]
    public void Sunflowers_pay_for_a_shooter_and_a_wall_the_walls_hold_and_the_next_round_of_sun_buys_a_cherry_bomb_for_the_crowd()
    {
        var zombies = Units(2);
        var walls = Units(1).Where(u => u.标签 is "高坚果" or "大盾蕨" or "坚果墙" or "恶魔坚果墙").ToList();
        var cone = zombies.Single(z => z.GameObject.Name == "路障僵尸");
        bool coneShed = false;
        void Watch()
        {
            foreach (var z in zombies.Where(z => z.Alive() && z.判断_行 != 0))
                foreach (var wall in walls.Where(w => w.Alive() && w.判断_行 == z.判断_行))
                    Assert.True(z.Position.X > wall.Position.X, $"{z.标签} passed the {wall.标签}");
            coneShed |= cone.Alive() && cone.防具_临界状态 == 3 && cone.生命值_当前值 > 0;
        }

        // No sky sun: the first round of the five sunflowers brings 125 on top of the 50 to start.
        Assert.Equal(50, Hud.资源_阳光);
        var first = Until(() => Hud.资源_阳光 >= 175, 12, Watch);
        Assert.InRange(first, 7, 10);
        Assert.Equal(175, Hud.资源_阳光);
        Plant("豌豆射手卡", 2, 1);
        Plant("坚果墙卡", 5, 1);
        Assert.Equal(25, Hud.资源_阳光);
        var wall = At("坚果墙", 5, 1);
        walls.Add(wall);
        At("豌豆射手", 2, 1);

        // The next round: 150, the price of a cherry bomb, dropped on row 3 before the crowd held there.
        Until(() => Hud.资源_阳光 >= 150, 30, Watch);
        var crowd = zombies.Where(z => z.Alive() && z.判断_行 is >= 2 and <= 4).ToList();
        Assert.Contains(crowd, z => z.标签 == "铁桶僵尸");
        Assert.All(crowd, z => Assert.True(z.状态机_状态 == "attack", $"{z.GameObject.Name} {z.状态机_状态} at {z.Position.X} hp {z.生命值_当前值}")); // all held at their walls
        Plant("樱桃炸弹卡", 6, 3);
        Assert.Equal(0, Hud.资源_阳光);
        Until(() => crowd.All(z => !z.Alive()), 5, Watch);

        // The rest fall to the shooters in front of walls that hold; nothing reaches the sunflowers.
        Until(() => zombies.All(z => !z.Alive()), 90, Watch);
        Assert.True(coneShed);
        Assert.True(wall.Alive());
        Assert.Equal(5, Units(1).Count(u => u.标签 == "向日葵"));
    }
}

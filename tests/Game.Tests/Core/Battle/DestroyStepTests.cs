/*
 * Checks what follows when a unit's object is destroyed: sun for a camp, calls to the death hooks
 * among its components, and the firing of revenge mushrooms in its row. Tests build units, step
 * once so that their first frame runs, destroy one through the engine and read the results after a
 * further step. The scene-load test is the counterpart: a unit that would set off all three goes
 * down with its scene, and none of them may happen.
 */
using Game.Core;
using Game.Units.PlantsRanged;
using Game.Units.ZombiesBasic;
using Platform.Scene;

namespace Game.Tests.Core;

public class DestroyStepTests
{
    /// <summary>
    /// A cauldron pays its camp 20 when an enemy that occupies a cell is destroyed; insurance pays
    /// 300 for the camp's own flag. In the seventh case a camp-2 flag on a cell triggers both: camp
    /// 1 goes from 100 to 120, camp 2 from 100 to 400.
    /// </summary>
    [Theory]
    // Columns: camp of the destroyed unit, occupies a cell, tag, camp-1 cauldron, camp-2 cauldron, camp-1 insurance,
    // camp-2 insurance, camp-1 sun after, camp-2 sun after (both start at 100).
    [InlineData(2, true, "", true, false, false, false, 120, 100)]
    [InlineData(2, false, "", true, false, false, false, 100, 100)]
    [InlineData(1, true, "", true, false, false, false, 100, 100)]
    [InlineData(1, true, "", false, true, false, false, 100, 120)]
    [InlineData(1, false, "Z科技旗帜", false, false, true, false, 400, 100)]
    [InlineData(2, false, "Z科技旗帜", false, false, true, false, 100, 100)]
    [InlineData(2, true, "Z科技旗帜", true, false, false, true, 120, 400)]
    [InlineData(1, false, "", false, false, true, false, 100, 100)]
    public void A_destroyed_unit_pays_the_camp_perks(int camp, bool cell, string tag, bool cauldron1, bool cauldron2,
        bool insurance1, bool insurance2, int sun1, int sun2)
    {
        var f = new BattleFixture();
        f.Hud.资源_阳光 = f.Hud.资源_阳光2 = 100;
        (f.Hud.阵营1大锅, f.Hud.阵营2大锅, f.Hud.阵营1Z科技保险公司, f.Hud.阵营2Z科技保险公司) = (cauldron1, cauldron2, insurance1, insurance2);
        var u = f.Unit(set: u => { u.判断_阵营 = camp; u.判断_占据格子 = cell; u.标签 = tag; });
        // The flag's insurance is its behaviour's death hook.
        if (tag == "Z科技旗帜") u.GameObject.AddComponent<AI_Z科技旗帜ai>();
        f.Step();

        f.Engine.Destroy(u.GameObject);
        f.Step();

        Assert.Equal((sun1, sun2), (f.Hud.资源_阳光, f.Hud.资源_阳光2));
    }

    /// <summary>A test unit's death hook: it notes its name, the record it was handed and the camp-1 sun it saw.</summary>
    private sealed class DeathProbe : Component, I毁灭响应
    {
        /// <summary>
        /// Replaceable, so that several probes can write to one list and their calls keep a common
        /// order.
        /// </summary>
        public List<string> Heard = new();
        public string Said = "";

        /// <summary>
        /// The sun is read at the moment of the call, which is how the test can tell whether the
        /// reward came first.
        /// </summary>
        public void 响应_毁灭(Data_单位主属性 单位) => Heard.Add($"{Said}:{单位.标签}:{战局.UI管理器?.资源_阳光}");
    }

    [Fact]
    public void A_destroyed_unit_calls_each_of_its_death_hooks_once_in_component_order_after_the_rewards()
    {
        var f = new BattleFixture();
        f.Hud.阵营1大锅 = true;
        var heard = new List<string>();
        // One before the record as well: the whole object is going, wherever the record stands.
        var go = f.Engine.CreateObject("测");
        go.Tag = Data_单位主属性.单位标签;
        var first = go.AddComponent<DeathProbe>();
        var u = go.AddComponent<Data_单位主属性>();
        var second = go.AddComponent<DeathProbe>();
        (first.Heard, first.Said, second.Heard, second.Said) = (heard, "一", heard, "二");
        (u.标签, u.判断_阵营, u.判断_占据格子, u.生命值_上限值, u.生命值_当前值) = ("测", 2, true, 100, 100);
        f.Step();

        f.Engine.Destroy(go);
        f.Step();
        // A second step gives a repeated call the chance to show up in the list.
        f.Step();

        // Sun starts at 0 and the cauldron adds 20, so a hook called before the reward would have
        // noted 0.
        Assert.Equal(new[] { "一:测:20", "二:测:20" }, heard);
    }

    /// <summary>
    /// Makes a camp-1 revenge mushroom in the given state. Its animation name starts as "attack",
    /// so a trigger that clears it can be seen even on one already attacking.
    /// </summary>
    private static (Data_单位主属性, AI_复仇菇ai) Revenge(BattleFixture f, int row, string state)
    {
        // By night the mushroom starts awake; a test then writes the state it needs.
        f.Game.游戏属性_白天 = false;
        var u = f.Unit(row: row, set: u => { u.标签 = "复仇菇"; u.判断_阵营 = 1; u.状态机_状态 = state; });
        var ai = u.GameObject.AddComponent<AI_复仇菇ai>();
        ai.Data_主属性 = u;
        ai.状态机_当前动画 = "attack";
        return (u, ai);
    }

    [Fact]
    public void A_destroyed_mushroom_makes_the_awake_revenge_mushrooms_of_its_row_fire()
    {
        var f = new BattleFixture();
        var (standing, standingAi) = Revenge(f, 3, "stand");
        var (attacking, attackingAi) = Revenge(f, 3, "attack");
        var (asleep, _) = Revenge(f, 3, "sj");
        var (waking, _) = Revenge(f, 3, "xl");
        var (elsewhere, _) = Revenge(f, 4, "stand");
        var gone = f.Unit(row: 3);
        // Destroyed before its first frame although already listed in row 3, so the row's list may
        // hold a dead entry when the others are searched.
        f.Engine.Destroy(gone.GameObject);
        // Camp 2, unlike the revenge mushrooms: the trigger does not depend on sharing their camp.
        var mushroom = f.Unit(row: 3, set: u => { u.种族_蘑菇 = true; u.判断_阵营 = 2; });
        var plain = f.Unit(row: 3);
        // The first frames run here and may change the states, so three of them are written again
        // below.
        f.Step();
        (attacking.状态机_状态, asleep.状态机_状态, waking.状态机_状态) = ("attack", "sj", "xl");

        // A control: losing a unit that is no mushroom must leave the row at rest.
        f.Engine.Destroy(plain.GameObject);
        f.Step();
        Assert.Equal("stand", standing.状态机_状态);

        f.Engine.Destroy(mushroom.GameObject);
        f.Step();

        Assert.Equal(("attack", "attack"), (standing.状态机_状态, attacking.状态机_状态));
        // The attacking one keeps its state either way; only the emptied animation name shows that
        // it was triggered again.
        Assert.Equal(("", ""), (standingAi.状态机_当前动画, attackingAi.状态机_当前动画));
        Assert.Equal(("sj", "xl", "stand"), (asleep.状态机_状态, waking.状态机_状态, elsewhere.状态机_状态));
    }

    private sealed class TwoScenes : ISceneSource
    {
        /// <summary>
        /// Run when "battle" is populated, so its units belong to that scene; "menu" creates
        /// nothing.
        /// </summary>
        public Action<Engine>? Battle;
        public bool Exists(string name) => name is "battle" or "menu";
        public string? NameOf(int buildIndex) => buildIndex == 0 ? "battle" : "menu";
        public int BuildIndexOf(string name) => name == "battle" ? 0 : 1;
        public void Populate(Engine engine, string name)
        {
            if (name == "battle") Battle?.Invoke(engine);
        }
    }

    [Fact]
    public void Units_taken_down_by_a_scene_load_pay_nothing_call_no_death_hook_and_wake_no_one()
    {
        var f = new BattleFixture();
        // The HUD, the game manager and later the revenge mushroom must outlive the scene change,
        // since the checks read them afterwards.
        f.Engine.MakePersistent(f.Hud.GameObject);
        f.Engine.MakePersistent(f.Game.GameObject);
        f.Hud.阵营1大锅 = true;
        var (revenge, _) = Revenge(f, 3, "stand");
        f.Engine.MakePersistent(revenge.GameObject);
        var heard = new List<string>();
        var scenes = new TwoScenes
        {
            Battle = _ =>
            {
                // Camp 2 by default, on a cell and a mushroom in row 3: destroyed in play, it
                // would pay camp 1's cauldron 20 and make the revenge mushroom fire.
                var unit = f.Unit(row: 3, set: u => { u.判断_占据格子 = true; u.种族_蘑菇 = true; });
                unit.GameObject.AddComponent<DeathProbe>().Heard = heard;
            },
        };
        f.Engine.Scenes.Source = scenes;
        f.Engine.Scenes.LoadImmediately("battle");
        f.Step();

        f.Engine.Scenes.LoadImmediately("menu");

        Assert.Equal(0, f.Hud.资源_阳光);
        Assert.Empty(heard);
        Assert.Equal("stand", revenge.状态机_状态);
        // Confirms that the unit really went down with its scene; had it survived, the checks
        // above would pass without proving anything.
        Assert.DoesNotContain(f.Game.Obj单位集3, u => u.Alive() && u.种族_蘑菇);
    }
}

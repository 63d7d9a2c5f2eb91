using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Scene;
using static Game.Core.伤害_属性类型;
using static Game.Core.伤害_弹药类型;
using static Game.Core.伤害_攻击类型;

namespace Game.Tests.Core;

/// <summary>A cone zombie placed in a battle scene takes a scripted run of shots, statuses and a blast.</summary>
public class ScriptedBattleTests
{
    private sealed class BattleScene : ISceneSource
    {
        public bool Exists(string name) => name == "测试战场";
        public string? NameOf(int buildIndex) => buildIndex == 0 ? "测试战场" : null;
        public int BuildIndexOf(string name) => name == "测试战场" ? 0 : -1;

        public void Populate(Engine engine, string name)
        {
            engine.CreateObject("游戏管理器").AddComponent<Mannger_游戏管理器>();
            engine.CreateObject("UI管理器").AddComponent<Mannger_UI管理器>();
            var go = engine.CreateObject("路障僵尸");
            go.Tag = Data_单位主属性.单位标签;
            go.Position = new Vector2(6, -1);
            var u = go.AddComponent<Data_单位主属性>();
            u.标签 = "路障僵尸";
            u.判断_阵营 = 2;
            u.判断_行 = 2;
            u.判断_前进方向 = u.判断_当前方向 = -1;
            u.生命值_上限值 = u.生命值_当前值 = 200;
            u.防具_名称 = "路障";
            u.防具_上限值 = u.防具_当前值 = 70;
            u.属性修正_毒液抗性 = 0.5f;
        }
    }

    [Fact]
    public void A_cone_zombie_takes_a_scripted_run_of_hits_and_statuses()
    {
        var engine = new Engine(3);
        engine.Scenes.Source = new BattleScene();
        engine.Scenes.LoadImmediately("测试战场");
        void Seconds(float s) { for (var i = 0; i < (int)MathF.Round(s * 60); i++) engine.Step(1 / 60f); }
        Seconds(1 / 60f);

        var zombie = engine.FindByName("路障僵尸")!.GetComponent<Data_单位主属性>()!;
        var game = 战局.游戏管理器!;
        var pea = engine.CreateObject("豌豆");
        pea.Position = new Vector2(0, -1);
        pea.AddComponent<Data_子弹主属性>();
        void Shot(float damage) => 输出.输出_伤害(pea, zombie.GameObject, damage, 钝伤, 物理, 直线弹药, false);
        Assert.Same(zombie, Assert.Single(game.Obj总单位集));

        // A pea and its hit flash: the cone takes it, the body is untouched and flashes white.
        Shot(20);
        输出.输出_状态(zombie.GameObject, "受伤", 0.1f);
        Seconds(1 / 60f);
        Assert.Equal((50f, 200f), (zombie.防具_当前值, zombie.生命值_当前值));
        Assert.Equal(3f, zombie.颜色_当前颜色.R, 4);

        // An ice pea: chilled for 5 s at half speed.
        Shot(20);
        输出.输出_状态(zombie.GameObject, "冰冻", 5f);
        Seconds(1);
        Assert.Equal(30f, zombie.防具_当前值);
        Assert.Equal(0.5f, zombie.属性修正_全局速度);
        Assert.Equal((0.5f, 3f), (zombie.颜色_当前颜色.R, zombie.颜色_当前颜色.B));
        var chillLeft = zombie.状态_冰冻;

        // Frozen solid for 1 s: stopped, blunt weakness 2; a pea now breaks the cone and the rest reaches the body doubled.
        输出.输出_状态(zombie.GameObject, "冻结", 1f);
        Seconds(0.5f);
        Assert.Equal((0f, 2f), (zombie.属性修正_全局速度, zombie.状态_钝击抗性));
        Shot(20);
        Assert.Equal((0f, 180f), (zombie.防具_当前值, zombie.生命值_当前值));
        Assert.Equal(chillLeft, zombie.状态_冰冻);

        // The freeze melts; the chill runs out the time it had left, then the zombie is back to full speed.
        Seconds(0.6f);
        Assert.Equal(0.5f, zombie.属性修正_全局速度);
        Seconds(chillLeft);
        Assert.Equal(1f, zombie.属性修正_全局速度);

        // Durian toxin for 2 s at double game speed: 35 a second of game time, halved by the venom factor.
        game.游戏属性_游戏速度 = 2;
        输出.输出_状态(zombie.GameObject, "榴莲毒素", 2f);
        Seconds(1);
        Assert.Equal(145f, zombie.生命值_当前值, 1);
        Assert.True(zombie.状态_中毒);
        Seconds(0.1f);
        Assert.False(zombie.状态_中毒);

        // Paused: a stun does not run out and nothing drains.
        game.游戏属性_游戏速度 = 0;
        输出.输出_状态(zombie.GameObject, "眩晕", 1f);
        Seconds(2);
        Assert.Equal((1f, 0f), (zombie.状态_眩晕, zombie.属性修正_全局速度));

        // A blast from behind: area damage has no side, the armour is gone, the body takes it all.
        game.游戏属性_游戏速度 = 1;
        var bomb = engine.CreateObject("樱桃炸弹");
        bomb.Position = new Vector2(8, -1);
        bomb.AddComponent<Data_单位主属性>().判断_阵营 = 1;
        输出.输出_伤害(bomb, zombie.GameObject, 1800, 爆炸, 物理, 范围伤害, false);
        Assert.True(zombie.生命值_当前值 <= zombie.生命值_临界值);
        Assert.True(zombie.GameObject.Alive(), "the behaviour, not the record, decides the death");
    }
}

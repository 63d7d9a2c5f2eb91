using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsOther;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The magic shots: magic damage the lemon's hex raises, the lemon's hex and marker, the rose's big shot, the root's ray through the fallen.</summary>
public class MagicShotTests
{
    /// <summary>A standing zombie of the template, at x on row 3, with health and critical value set.</summary>
    private static Data_单位主属性 Zombie(FieldFixture f, float x, float health = 1000, float critical = 0, Action<Data_单位主属性>? set = null) =>
        f.Spawn("obj_普通僵尸", 3, x, u =>
        {
            u.生命值_上限值 = u.生命值_当前值 = health;
            u.生命值_临界值 = critical;
            u.移动_移动速度 = 0;
            set?.Invoke(u);
        });

    /// <summary>A shot of the template flying right from x on row 3 with damage d and the given hits.</summary>
    private static Data_子弹主属性 Shot(FieldFixture f, string template, float x, float d, float hits = 1)
    {
        var s = f.Engine.Instantiate(template, new System.Numerics.Vector2(x, 战场布局.行站位Y(3)))!.GetComponent<Data_子弹主属性>()!;
        s.判断_阵营 = 1;
        s.攻击_伤害值 = d;
        s.生命值_上限值 = s.生命值_当前值 = hits;
        s.判断_行 = 3;
        s.移动_方向 = new System.Numerics.Vector2(1, 0);
        s.移动_移动速度 = 12;
        s.碰撞_碰撞箱上位置 = x;
        return s;
    }

    [Theory]
    // Columns: shot template, whether the zombie is hexed first, damage it takes from one shot of 40.
    [InlineData("子弹/魔法玫瑰", false, 40)]
    [InlineData("子弹/魔法玫瑰", true, 70)]
    [InlineData("子弹/魔法闪耀根", true, 70)]
    [InlineData("子弹/豌豆", true, 40)]
    public void The_lemon_hex_raises_the_damage_of_every_magic_shot_and_of_no_other(string shot, bool hexed, float taken)
    {
        var f = new FieldFixture();
        var z = Zombie(f, 2);
        f.Step();
        if (hexed) 输出.输出_状态(z.GameObject, BAI_魔法柠檬子弹ai.状态, 5);
        f.Step();
        Shot(f, shot, -2, 40);
        f.Seconds(0.6f);
        Assert.Equal(1000 - taken, z.生命值_当前值, 2);
    }

    [Fact]
    public void A_lemon_shot_hexes_once_with_one_marker_and_an_immune_zombie_only_takes_the_damage()
    {
        var f = new FieldFixture();
        var z = Zombie(f, 2);
        var immune = Zombie(f, 6, set: u => u.特性_免疫负面效果 = true);
        f.Step();
        Shot(f, "子弹/魔法柠檬", -2, 20);
        f.Seconds(0.5f);
        Shot(f, "子弹/魔法柠檬", -2, 20);
        Shot(f, "子弹/魔法柠檬", 4, 20);
        f.Seconds(0.6f);

        Assert.Single(f.Engine.FindComponents<TX_魔法柠檬Buff>());
        Assert.InRange(z.状态_魔法柠檬BUFF, 4f, 5f);
        Assert.Equal(1000 - 20 - 35, z.生命值_当前值, 2); // the second shot meets the hex of the first
        Assert.Equal((0f, 980f), (immune.状态_魔法柠檬BUFF, immune.生命值_当前值));
    }

    [Theory]
    // Columns: health of the first zombie, its critical value, whether the ray flies on to the second.
    [InlineData(100, 30, true)]
    [InlineData(200, 30, false)]
    [InlineData(20, 30, true)]
    public void A_root_ray_flies_on_through_a_zombie_it_leaves_at_or_below_its_critical_health(float health, float critical, bool on)
    {
        var f = new FieldFixture();
        var first = Zombie(f, 0, health, critical);
        var second = Zombie(f, 4);
        f.Step();
        Shot(f, "子弹/魔法闪耀根", -3, 80);
        f.Seconds(1f);
        Assert.True(first.生命值_当前值 <= health - 80 + 0.01f); // a zombie past its critical health goes on losing it
        Assert.Equal(on ? 920 : 1000, second.生命值_当前值, 2);
    }

    [Fact]
    public void The_rose_fires_its_big_shot_of_triple_damage_and_speed_15_about_one_shot_in_four()
    {
        var f = new FieldFixture();
        var rose = f.Spawn("obj_魔法玫瑰", 3, -5);
        f.Step();
        var ai = rose.GetComponent<AI_魔法玫瑰ai>()!;
        for (var i = 0; i < 200; i++) ai.响应_帧事件("ATTACK");

        var big = f.Named("魔法玫瑰大").Select(o => o.GetComponent<Data_子弹主属性>()!).ToList();
        var normal = f.Named("魔法玫瑰").Select(o => o.GetComponent<Data_子弹主属性>()!).ToList();
        Assert.Equal(200, big.Count + normal.Count);
        Assert.InRange(big.Count, 30, 70);
        Assert.All(big, s => Assert.Equal((3 * rose.攻击_伤害值, 15f), (s.攻击_伤害值, s.移动_移动速度)));
        Assert.All(normal, s => Assert.Equal((rose.攻击_伤害值, 12f), (s.攻击_伤害值, s.移动_移动速度)));
    }
}

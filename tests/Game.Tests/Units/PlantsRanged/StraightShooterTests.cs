using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Tests.Units;

/// <summary>The straight shooters' shot as their templates' named fields set it, whichever class fires it.</summary>
public class StraightShooterTests
{
    [Theory]
    // Columns: plant template, shot template. The expected flight is what the plant's template writes into its
    // shooter's fields (read from the template, not from the plant made of it).
    [InlineData("obj_小蛙", "小蛙音波")]
    [InlineData("obj_小喷菇", "小喷菇孢子")]
    [InlineData("obj_复仇菇", "复仇菇子弹")]
    [InlineData("obj_胆小菇", "孢子")]
    [InlineData("obj_魔法柠檬", "魔法柠檬")]
    [InlineData("obj_魔法闪耀根", "魔法闪耀根")]
    [InlineData("obj_魔法莲蓬", "魔法莲子")]
    [InlineData("obj_毒蝎草", "毒蝎草")]
    [InlineData("obj_冰花", "冰花子弹")]
    [InlineData("obj_嘈杂石榴", "嘈杂石榴音波")]
    public void The_shot_leaves_as_the_template_fields_say(string plant, string shot)
    {
        var f = new FieldFixture();
        var t = f.Engine.ReadComponent<射弹植物行为>(plant)!;
        var u = f.Spawn(plant, 3, -5, _ => { });
        f.Step();
        输出.输出_状态(u.GameObject, "国王菇BUFF", 10);
        f.Step();
        Assert.True(u.属性修正_伤害值 > 1);

        u.GetComponent<射弹植物行为>()!.响应_帧事件("ATTACK");

        var s = Assert.Single(f.Named(shot)).GetComponent<Data_子弹主属性>()!;
        var lifetime = t.射弹_寿命 > 0 ? t.射弹_寿命 : -1; // 0 in the template: the shot lives until it hits or leaves
        Assert.Equal((t.射弹_命中数, t.射弹_速度, t.射弹_高度, lifetime), (s.生命值_上限值, s.移动_移动速度, s.判断_高度, s.生命周期));
        Assert.Equal(u.Transform.Position + new Vector2(t.射弹_出膛距离, 0), s.Transform.Position);
        Assert.Equal(t.射弹_伤害修正 ? u.攻击_伤害值 * u.属性修正_伤害值 : u.攻击_伤害值, s.攻击_伤害值);
    }

    // Columns: plant template, the spread its timer restarts within after a shot (either way).
    [Theory]
    [InlineData("obj_竹笋炮", 0.25f)]
    [InlineData("obj_火龙果炮", 0.25f)]
    [InlineData("obj_小蛙", 0.1f)]
    public void After_each_shot_the_timer_restarts_anywhere_within_its_spread(string plant, float spread)
    {
        var f = new FieldFixture();
        var u = f.Spawn(plant, 3, -5, _ => { });
        f.Step();
        var shooter = u.GetComponent<射弹植物行为>()!;
        var restarts = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            shooter.响应_帧事件("ATTACK");
            restarts.Add(u.攻击_间隔);
        }

        Assert.All(restarts, r => Assert.InRange(r, -spread, spread));
        Assert.Contains(restarts, r => r < -spread * 0.8f);
        Assert.Contains(restarts, r => r > spread * 0.8f);
    }
}

using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;

namespace Game.Tests.Units;

/// <summary>The straight shooters' shot as their templates' named fields set it, whichever class fires it.</summary>
public class StraightShooterTests
{
    [Theory]
    // Columns: plant template, shot template, hits, speed, height, distance ahead, lifetime (-1: none), whether a
    // damage-raising status reaches the shot.
    [InlineData("obj_小蛙", "小蛙音波", 5, 18, 1.3, 1, -1, false)]
    [InlineData("obj_小喷菇", "小喷菇孢子", 1, 12, 0.1, 0.25, 0.75, true)]
    [InlineData("obj_复仇菇", "复仇菇子弹", 1, 16, 1.2, 0.25, -1, true)]
    [InlineData("obj_胆小菇", "孢子", 1, 12, 1.1, 1, -1, true)]
    [InlineData("obj_魔法柠檬", "魔法柠檬", 1, 12, 0.5, 1, -1, true)]
    [InlineData("obj_魔法闪耀根", "魔法闪耀根", 1, 18, 1.4, 1, -1, true)]
    [InlineData("obj_魔法莲蓬", "魔法莲子", 1, 15, 1.4, 1, 0.75, true)]
    [InlineData("obj_毒蝎草", "毒蝎草", 3, 15, 1.2, 1, -1, true)]
    [InlineData("obj_冰花", "冰花子弹", 1, 12, 1.2, 1, -1, false)]
    [InlineData("obj_嘈杂石榴", "嘈杂石榴音波", 1, 15, 1.4, 1, -1, true)]
    public void The_shot_leaves_as_the_template_fields_say(string plant, string shot, float hits, float speed, float height, float ahead,
        float lifetime, bool modified)
    {
        var f = new FieldFixture();
        var u = f.Spawn(plant, 3, -5, _ => { });
        f.Step();
        输出.输出_状态(u.GameObject, "国王菇BUFF", 10);
        f.Step();
        Assert.True(u.属性修正_伤害值 > 1);

        u.GetComponent<射弹植物行为>()!.响应_帧事件("ATTACK");

        var s = Assert.Single(f.Named(shot)).GetComponent<Data_子弹主属性>()!;
        Assert.Equal((hits, speed, height, lifetime), (s.生命值_上限值, s.移动_移动速度, s.判断_高度, s.生命周期));
        Assert.Equal(u.Transform.Position + new Vector2(ahead, 0), s.Transform.Position);
        Assert.Equal(modified ? u.攻击_伤害值 * u.属性修正_伤害值 : u.攻击_伤害值, s.攻击_伤害值);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The doom mushroom: asleep by day, by night a long fuse and a blast over seven rows, armour first and then the body,
/// under a glare and with the screen shaking; a second, close ring also strikes its own camp's plants that are not
/// mushrooms.
/// </summary>
public sealed class AI_毁灭菇ai : 炸弹行为
{
    public const float 震动幅度 = 0.1f;

    /// <summary>Reach of the close ring along x, in sizes.</summary>
    public const float 小范围 = 4f;

    /// <summary>The glare that fades over the field (a <see cref="Game.Projectiles.TX_毁灭菇光芒"/>).</summary>
    public Template? 物体_光芒;

    protected override 行为表 表 => 蘑菇炸弹表;

    /// <summary>The shake lands with the blast.</summary>
    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.震动, static (AI_毁灭菇ai b) => 战局.镜头管理器?.震动(震动幅度)).于("attack");
    }

    protected override void 行动_爆炸()
    {
        随机音效(音效_攻击);
        if (物体_光芒 != null) Engine.Instantiate(物体_光芒, System.Numerics.Vector2.Zero);
        爆炸(爆炸候选(0, 1, 2, 3, -1, -2, -3), 判断_目标判断, 防具先: true, 伤害_攻击类型.爆炸, 伤害_属性类型.物理);
        爆炸(爆炸候选(0, 1, -1), 判断_目标判断_小范围, 防具先: false, 伤害_攻击类型.爆炸, 伤害_属性类型.物理);
    }

    /// <summary>The close ring: alive, no mushroom, detectable, not underground, within 4 sizes along x; either camp.</summary>
    public bool 判断_目标判断_小范围(Data_单位主属性 data)
        => Data_主属性 is { } self && 小范围受害者.判断(self, data, 小范围 * self.属性修正_尺寸);

    private static readonly 受害判断 小范围受害者 = 受害判断.全体爆炸 with { 不含蘑菇 = true };
}

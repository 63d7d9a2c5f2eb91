using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The eradicator mech's missile: an explosive plunging shot that steers at the unit its record names for as long as
/// that unit's object stands; without one it keeps the line its shooter gave it. Its burst shakes the camera.
/// </summary>
public sealed class BAI_根除者导弹ai : 落弹行为
{
    public const float 爆炸震动 = 0.05f;

    protected override string 飞行动画 => "dd_stand";
    protected override string 死亡动画 => "dd_death";
    protected override float 死亡动画速度 => 1f;
    protected override float 高度余量 => 3f;
    protected override 伤害_攻击类型 命中攻击类型 => 伤害_攻击类型.爆炸;

    /// <summary>A target whose object stands, alive or not: a destroyed one leaves the missile on its last line.</summary>
    private Data_单位主属性? 追踪目标 => 记录.判断_当前目标.Alive() ? 记录.判断_当前目标 : null;

    protected override void 行动_飞行前()
    {
        if (追踪目标 is not { } target) return;
        var d = target.Transform.Position - Transform.Position;
        if (d.LengthSquared() > 1e-8f) 记录.移动_方向 = System.Numerics.Vector2.Normalize(d);
    }

    protected override void 行动_飞行后()
    {
        base.行动_飞行后();
        if (记录.飞行中 && 追踪目标 is { } target) 朝向(target.Transform.Position);
    }

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        记录.生命值_当前值 -= 1;
        行动_伤害(unit);
        输出.输出_状态(unit.GameObject, "受伤", 0.1f);
    }

    /// <summary>The burst sounds and shakes wherever the missile ends, on a unit or on the ground.</summary>
    protected override void 行动_死亡开始()
    {
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
        战局.镜头管理器?.震动(爆炸震动);
    }
}

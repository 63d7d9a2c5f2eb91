using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The cosmic melon's shell: it flies the lobbed arc to the ground and touches nothing on the way; its landing
/// clip's "ATTACK" blasts every enemy of its row near where it came down with the full damage, shakes the camera,
/// and stuns the living ones that are no boss.
/// </summary>
public sealed class BAI_宇宙西瓜子弹ai : 直线子弹行为
{
    /// <summary>How far across, beyond a unit's thickness, the blast reaches; how long it stuns; how hard it shakes.</summary>
    public const float 爆炸范围 = 2.2f, 眩晕时间 = 2f, 震动强度 = 0.15f;

    protected override float 死亡动画速度 => 1f;
    protected override bool 死亡旋转 => false;

    /// <summary>No contact hits: the blast is the landing's.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => false;

    protected override void 行动_飞行前()
    {
        var r = 记录;
        投掷子弹行为.弧线(r, 投掷子弹行为.重力, 战局.物理步时间);
        if (r.判断_高度 > 0) return;
        r.判断_高度 = 0;
        r.生命值_当前值 = 0;
    }

    /// <summary>An enemy the blast reaches, whatever its health: in the shell's row, near, on or close to the ground.</summary>
    public bool 判断_目标判断_爆炸(Data_单位主属性 data)
    {
        var r = 记录;
        return data.Alive() && data.判断_阵营 != r.判断_阵营 && !data.特性_无法被子弹检测
            && data.判断_碰撞类型 is 单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.伏地
            && data.判断_行 == r.判断_行 && MathF.Abs(data.Transform.Position.X - Transform.Position.X) - data.判断_厚度 <= 爆炸范围;
    }

    private readonly List<Data_单位主属性> _本行 = new();

    private void 行动_爆炸()
    {
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
        战局.镜头管理器?.震动(震动强度);
        var r = 记录;
        _本行.Clear();
        // A copy: a unit the blast kills may leave the row list while it is walked.
        if (战局.游戏管理器?.单位集_获取(r.判断_行) is { } list) _本行.AddRange(list);
        for (var i = 0; i < _本行.Count; i++)
        {
            var unit = _本行[i];
            if (!判断_目标判断_爆炸(unit)) continue;
            var pierce = unit.防具_特性_仅前端保护;
            if (pierce) 输出.输出_防具伤害(GameObject, unit.GameObject, r.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害);
            输出.输出_伤害(GameObject, unit.GameObject, r.攻击_伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, pierce);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
            if (!unit.判断_Boss && unit.判断_生物) 输出.输出_状态(unit.GameObject, "眩晕", 眩晕时间, GameObject);
        }
        _本行.Clear();
    }

    public override void 响应_帧事件(string 名称)
    {
        if (名称 == 帧事件.攻击) 行动_爆炸();
        else base.响应_帧事件(名称);
    }

    public override 骨架需求 骨架需求 => base.骨架需求.片段之(死亡动画, 帧事件.攻击);
}

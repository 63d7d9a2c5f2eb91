using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The hazel cannon's shells: straight shots spent on their first contact, which burst in energy over their row (the
/// big shell over three rows), thawing the chilled. The unit touched takes its share only through the burst. They
/// burst upright at their own speed, at a random turn.
/// </summary>
public abstract class 榛子炮弹行为 : 直线子弹行为
{
    protected override float 死亡动画速度 => 1f;

    /// <summary>How far across, beyond a unit's thickness, the burst reaches.</summary>
    protected abstract float 爆炸范围 { get; }

    /// <summary>The burst reaches the rows beside the shell's as well as its own.</summary>
    protected abstract bool 三行 { get; }

    /// <summary>A unit the burst reaches: the contact test, near enough across, in a row it covers.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
        => 判断_目标判断(data) && MathF.Abs(data.Transform.Position.X - Transform.Position.X) - data.判断_厚度 <= 爆炸范围
           && (三行 ? Math.Abs(data.判断_行 - 记录.判断_行) < 2 : data.判断_行 == 记录.判断_行);

    private readonly List<Data_单位主属性> _名单 = new();

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        var r = 记录;
        r.生命值_当前值 -= 1;
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
        _名单.Clear();
        // A copy of the rows: a unit the burst kills may leave its list while it is walked.
        if (战局.游戏管理器 is { } gm)
        {
            if (gm.单位集_获取(r.判断_行) is { } own) _名单.AddRange(own);
            if (三行 && gm.单位集_获取(r.判断_行 + 1) is { } below) _名单.AddRange(below);
            if (三行 && gm.单位集_获取(r.判断_行 - 1) is { } above) _名单.AddRange(above);
        }
        for (var i = 0; i < _名单.Count; i++)
        {
            var v = _名单[i];
            if (!v.Alive() || !判断_目标判断_范围(v)) continue;
            输出.输出_伤害(GameObject, v.GameObject, r.攻击_伤害值, 伤害_攻击类型.爆炸, 伤害_属性类型.能量, 伤害_弹药类型.范围伤害, false);
            输出.输出_状态(v.GameObject, "受伤", 0.1f);
            解冻(v);
        }
        _名单.Clear();
    }
}

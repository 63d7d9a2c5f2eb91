using Game.Core;
using Platform.Scene;

namespace Game.Units.Common;

/// <summary>
/// A test-scene stand-in for the plants' shots: every <see cref="周期"/> seconds of game time it hits every living
/// unit of camp <see cref="目标阵营"/> in its row, so a zombie shows its damage stages.
/// </summary>
public sealed class Wj_测试伤害源 : Component
{
    public int 行 = 1;
    public int 目标阵营 = 2;
    public float 伤害值 = 10f;
    public float 周期 = 1f;

    private float _计时;

    protected override void Update()
    {
        var gm = 战局.游戏管理器;
        if (gm == null || 周期 <= 0) return;
        _计时 += 战局.帧时间;
        if (_计时 < 周期) return;
        _计时 -= 周期;
        if (gm.单位集_获取(行) is not { } row) return;
        foreach (var unit in row.ToArray())
        {
            if (!unit.Alive() || unit.判断_阵营 != 目标阵营 || unit.生命值_当前值 <= 0) continue;
            输出.输出_伤害(GameObject, unit.GameObject, 伤害值, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.直线弹药, false);
            输出.输出_状态(unit.GameObject, "受伤", 0.1f);
        }
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;
using Platform.Time;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The ice flower: a straight shooter of shattering ice bullets that also sends out a freeze pulse about once a
/// second of engine time, chilling every unit near it in its row and the two beside it, of either camp and on either
/// side: its own neighbouring plants are chilled too unless they are immune. Its template's chill aura trait tells
/// the battle that chilled units take more damage while it stands.
/// </summary>
public sealed class AI_冰花ai : 射弹植物行为
{
    public const float 冰冻周期 = 1f, 冰冻时间 = 5f;

    /// <summary>Reach of the pulse along x, times the flower's size.</summary>
    public const float 冰冻范围 = 4f;

    private static readonly int[] 冰冻行 = [0, 1, -1];

    /// <summary>Engine time after which the next pulse may go out.</summary>
    public double 冰冻间隔;

    private readonly List<Data_单位主属性> _冰冻目标 = new();

    protected override void Start()
    {
        冰冻间隔 = Time.Now + 冰冻周期;
        base.Start();
    }

    /// <summary>The pulse, whatever the charge and with or without a target; then the shooter's own scan.</summary>
    [ByName]
    public override void 行动_目标集判断()
    {
        if (Data_主属性 != null && Time.Now > 冰冻间隔) 行动_冰冻脉冲();
        base.行动_目标集判断();
    }

    private void 行动_冰冻脉冲()
    {
        冰冻间隔 = Time.Now + 冰冻周期;
        if (单位.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_冰冻目标, 单位.判断_行, 冰冻行);
        foreach (var unit in _冰冻目标)
            if (unit.Alive() && 判断_目标判断_范围(unit) && !unit.特性_免疫负面效果)
                输出.输出_状态(unit.GameObject, "冰冻", 冰冻时间, GameObject);
        _冰冻目标.Clear();
    }

    /// <summary>The pulse's test: no camp and no side, only reach, rows and the immunities.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (data.生命值_当前值 <= 0 || data == u) return false;
        if (data.特性_免疫冰冻 || data.特性_无法被单位检测 || data.特性_非实体单位) return false;
        if (MathF.Abs(data.Transform.Position.X - Transform.Position.X) > 冰冻范围 * u.属性修正_尺寸) return false;
        return Math.Abs(data.判断_行 - u.判断_行) < 2;
    }
}

using Game.Core;
using Game.Projectiles;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The princess sunflower, the knights' buffer: her pulse blesses every knight and melee ally of her camp in reach
/// on all six rows for 10 s, a stack for each princess on the field (at most three). Killed, not shovelled, she
/// sends the knights in reach into a rage.
/// </summary>
public sealed class AI_公主向日葵ai : 充能增益行为<TX_公主向日葵Buff>
{
    public const string 标签名 = "公主向日葵";

    /// <summary>Stacks one ally can hold, and the rage's seconds.</summary>
    public const int 最大层数 = 3;

    public const float 狂暴时长 = 8f;

    private static readonly int[] 全场 = [1, 2, 3, 4, 5, 6];

    private int _层数;
    private bool _已倒下;

    protected override string 状态名 => "公主向日葵状态";

    protected override float 状态时长 => 10f;

    protected override int 基准行 => 0;

    protected override ReadOnlySpan<int> 扫描行 => 全场;

    protected override ReadOnlySpan<int> 脉冲行 => 全场;

    protected override int 行距(bool 脉冲) => int.MaxValue;

    protected override bool 判断_受益(Data_单位主属性 ally, bool 脉冲) => (脉冲 || ally.种植判断_普通) && (ally.种族_骑士 || ally.判断_近战);

    /// <summary>Every princess in the lists counts, of either camp and whatever her health.</summary>
    protected override void 脉冲开始(List<Data_单位主属性> 候选)
    {
        var n = 0;
        for (var i = 0; i < 候选.Count; i++)
            if (候选[i].标签 == 标签名) n++;
        _层数 = Math.Min(n, 最大层数);
    }

    protected override void 施加后(Data_单位主属性 ally) => ally.状态_公主向日葵状态 = _层数;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0 || _已倒下) return;
        _已倒下 = true;
        Engine.Destroy(GameObject);
        if (u.铲除 || 游戏管理器 is not { } gm) return;
        for (var row = 1; row <= 全场.Length; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断_骑士(list[i])) 输出.输出_状态(list[i].GameObject, "骑士狂暴", 狂暴时长, GameObject);
        }
    }

    /// <summary>The rage judge: a living, planted, bodily knight of her camp in reach (melee allies that are no knights get none).</summary>
    public bool 判断_目标判断_骑士(Data_单位主属性 data)
    {
        var u = 单位;
        return data != u && data.生命值_当前值 > 0 && data.判断_阵营 == u.判断_阵营 && data.种植判断_普通 && data.种族_骑士
            && !data.特性_无法被单位检测 && !data.特性_非实体单位
            && MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) <= u.攻击_范围 * u.属性修正_尺寸;
    }
}

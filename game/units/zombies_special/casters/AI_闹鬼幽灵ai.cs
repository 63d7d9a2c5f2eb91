using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The haunted zombie's ghost: drifts along its row without biting or scanning. Each "ATTACK" of its idle clip puts
/// every enemy in its reach in its row, behind it too, under "闹鬼幽灵" for 1 s (half overall speed), and then itself
/// as well, so it slows down with its victims. It dies by its own death clip.
/// </summary>
public sealed class AI_闹鬼幽灵ai : 单位行为
{
    public const string 飘浮 = "yl_stand", 消散 = "yl_death", 闹鬼状态 = "闹鬼幽灵";
    public const float 闹鬼时间 = 1f;

    private readonly List<Data_单位主属性> _行 = new();

    private static readonly 行为表 幽灵表 = 行为表.被动 with
    {
        有状态机 = true,
        初始状态 = 飘浮,
        阶段 = 伤害阶段表.无,
        额外状态类别 = new Dictionary<string, 状态类别> { [飘浮] = 状态类别.待机, [消散] = 状态类别.死亡 },
    };

    protected override 行为表 表 => 幽灵表;

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        u.状态机_状态 = 消散;
        u.生命值_临界状态 = 1;
    }

    protected override void 行动_状态机()
    {
        var u = 单位;
        if (u.判断_当前目标 != null && !判断_目标判断(u.判断_当前目标)) u.判断_当前目标 = null;
        if (u.状态机_状态 != 飘浮 || u.特征_无法移动) return;
        var step = u.判断_前进方向 * u.移动_移动速度 * u.属性修正_移动速度 * u.属性修正_全局速度 * 游戏帧时间;
        Transform.Position += new Vector2(step, 0);
    }

    /// <summary>Living, detectable enemies of its row on the ground, low or low in the air, within reach on either side.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (data.判断_碰撞类型 is not (单位_碰撞类型.地面 or 单位_碰撞类型.低矮 or 单位_碰撞类型.低空)) return false;
        var distance = Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;
        return distance <= u.攻击_范围 * u.属性修正_尺寸 && data.判断_行 == u.判断_行;
    }

    private void 行动_闹鬼()
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_行, u.判断_行, 0);
        var any = false;
        foreach (var victim in _行)
        {
            if (!判断_目标判断(victim)) continue;
            输出.输出_状态(victim.GameObject, 闹鬼状态, 闹鬼时间, GameObject);
            any = true;
        }
        if (any) 输出.输出_状态(GameObject, 闹鬼状态, 闹鬼时间, GameObject);
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        t.事件(帧事件.攻击, static (AI_闹鬼幽灵ai b) => b.行动_闹鬼()).于(飘浮);
        t.事件(帧事件.死亡, static (AI_闹鬼幽灵ai b) => b.行动_移除()).于(消散);
    }
}

using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The sprout: a lobber for its friends. It picks the first melee ally ahead of it in its row (in the row's own
/// order, not the nearest) whose blessing is about to run out, and lobs a seed onto it (<see cref="BAI_小弟芽子弹ai"/>)
/// that makes it faster and harder for a while. It never aims at an enemy; a seed whose ally went away meanwhile
/// lands a little ahead and blesses nobody.
/// </summary>
public sealed class AI_小弟芽ai : 投手植物行为
{
    /// <summary>An ally with this many seconds of blessing left or fewer is blessed again.</summary>
    public const float 续期秒数 = 2f;

    /// <summary>The seed's launch speed upward, less the launch height (the seed's pull is half a shell's).</summary>
    public const float 种子出手速度 = 15f;

    /// <summary>How far ahead an unaimed seed is thrown.</summary>
    public const float 种子无目标距离 = 2f;

    /// <summary>Its timer restarts within this of 0 after each seed: half the lobbers' spread.</summary>
    public const float 攻击抖动 = 0.1f;

    private static readonly 行为表 小弟芽表 = 投手表 with { 攻击抖动 = 攻击抖动 };

    protected override 行为表 表 => 小弟芽表;

    /// <summary>An ordinary planted melee ally ahead in its row, in reach, with its blessing nearly out.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = 单位;
        if (!data.Alive() || data == u || data.生命值_当前值 <= 0 || data.状态_小弟芽BUFF > 续期秒数) return false;
        if (!data.种植判断_普通 || !data.判断_近战 || data.判断_阵营 != u.判断_阵营 || data.特性_无法被单位检测) return false;
        var dx = data.Transform.Position.X - Transform.Position.X;
        if (u.判断_当前方向 > 0 ? dx < 0 : dx > 0) return false;
        if (System.Numerics.Vector2.Distance(data.Transform.Position, Transform.Position) > u.攻击_范围 * u.属性修正_尺寸) return false;
        return data.判断_行 == u.判断_行;
    }

    protected override bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data);

    /// <summary>The first ally of its row the judge takes, once charged; none taken leaves the target as it was.</summary>
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.攻击_间隔 < u.攻击_间隔上限 || u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].Alive() || !判断_目标判断(list[i])) continue;
            u.判断_当前目标 = list[i];
            return;
        }
    }

    /// <summary>The seed of "ATTACK": aimed at the ally, or a short throw ahead when it has gone.</summary>
    protected override void 行动_投掷()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var aim = 目标 is { } t ? t.Transform.Position.X : Transform.Position.X + 种子无目标距离 * u.判断_当前方向;
        var seed = 投出(物体_子弹, aim, 0f, 出手高度);
        if (seed == null) return;
        seed.移动_高度速度 = 种子出手速度 - seed.判断_高度;
        seed.判断_当前目标 = 目标;
        var size = u.属性修正_尺寸 * 1.3f;
        seed.Transform.LocalScale = new System.Numerics.Vector2(u.判断_当前方向 * size, size);
    }
}

using System.Numerics;
using Game.Core;

namespace Game.Units.Common;

// Step 3 of the frame: facing, size, the clip of the state and its speed.
public abstract partial class 单位行为
{
    protected virtual void 行动_动画更新()
    {
        var u = 单位;
        if (表.近战.朝向目标) 朝向目标();
        else if (表.动画时定朝向 || !表.有状态机) u.判断_当前方向 = u.判断_前进方向;
        var size = u.属性修正_尺寸;
        Transform.LocalScale = new Vector2(u.判断_当前方向 * size, size);
        骨架_高度(u.判断_高度);
        var state = u.状态机_状态;
        if (state != null && state != 状态机_当前动画)
        {
            状态机_当前动画 = state;
            骨架_播放(骨架需求.片段名(state));
        }
        if (state != null && 定义_动画速度(state) is { } speed)
        {
            当前动画速度 = speed;
            骨架_时间缩放(speed);
        }
    }

    /// <summary>Faces the target (unchanged when level with it), or the walking direction without one.</summary>
    private void 朝向目标()
    {
        var u = 单位;
        if (目标 is not { } target)
        {
            u.判断_当前方向 = u.判断_前进方向;
            return;
        }
        var dx = target.Transform.Position.X - Transform.Position.X;
        if (dx > 0) u.判断_当前方向 = 1;
        else if (dx < 0) u.判断_当前方向 = -1;
    }

    /// <summary>The clip speed of this frame for <paramref name="state"/>, with a fresh random factor; null keeps the last one.</summary>
    protected virtual float? 定义_动画速度(string state)
    {
        var kind = 状态类别之(state);
        if (kind == 状态类别.无) return null;
        var u = 单位;
        var scales = 表.时间缩放;
        var r = scales.范围(kind) is { } range ? Platform.Time.Rand.Range(range.低, range.高) : 1f;
        return kind switch
        {
            状态类别.待机 => u.属性修正_全局速度 * u.属性修正_移动速度 * 游戏速度 * r,
            // A unit of size 0 has no steps to take: its walk clip stands rather than dividing by nothing.
            状态类别.行走 => u.属性修正_尺寸 != 0 ? u.属性修正_全局速度 * u.属性修正_移动速度 * 游戏速度 / u.属性修正_尺寸 * r : 0f,
            状态类别.攻击 => u.属性修正_全局速度 * u.属性修正_攻击速度 * 游戏速度 * r * scales.攻击系数,
            _ => u.属性修正_全局速度 * 游戏速度 * r,
        };
    }

    protected 状态类别 状态类别之(string state)
    {
        var t = 表;
        // Asked every frame with the state a unit keeps for many: the last answer holds while the state (the same
        // string) and the table are the ones it was found for.
        if (ReferenceEquals(state, _类别状态) && ReferenceEquals(t, _类别表)) return _类别;
        if (!t.额外状态类别.TryGetValue(state, out var kind))
        {
            kind = state switch
            {
                "stand" => 状态类别.待机,
                "walk" => 状态类别.行走,
                "attack" => 状态类别.攻击,
                "death" => 状态类别.死亡,
                _ => 状态类别.无,
            };
        }
        (_类别状态, _类别表, _类别) = (state, t, kind);
        return kind;
    }

    private string? _类别状态;
    private 行为表? _类别表;
    private 状态类别 _类别;
}

using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The shield robot: walks and zaps the unit before it. The moment its health reaches 0 it wraps every living ally of
/// its row within 3 of it (either side, fliers too) in the "Z护盾" shield for 4 s, under which the record takes no
/// damage, and hangs a marker on each ally not shielded already. Other shield robots are never shielded so.
/// </summary>
public sealed class AI_Z科技护盾机器人ai : 特殊僵尸行为
{
    public const float 护盾时间 = 4f, 亡语范围 = 3f;
    public const string 护盾状态 = "Z护盾";

    /// <summary>The shield marker hung on each ally it shields.</summary>
    public Template? 物体_护盾;

    private readonly List<Data_单位主属性> _行 = new();

    private static readonly 行为表 护盾机器人表 = 行为表.特殊僵尸 with
    {
        阶段 = 伤害阶段表.无,
        行走 = 行走设置.标准 with { 咬合上限 = null, 使用步态 = false },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是 },
    };

    protected override 行为表 表 => 护盾机器人表;

    /// <summary>No stages but the last: at 0 it dies, and on the first such frame its death shields its allies.</summary>
    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_当前值 > 0) return;
        u.状态机_状态 = "death";
        if (u.生命值_临界状态 == 1) return;
        u.生命值_临界状态 = 1;
        随机音效(音效_死亡);
        行动_亡语();
    }

    private void 行动_亡语()
    {
        var u = 单位;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_行, u.判断_行, 0);
        foreach (var ally in _行)
        {
            if (!ally.Alive() || !判断_目标判断_亡语(ally)) continue;
            var marker = 状态标记.附加<TX_Z护盾Buff>(物体_护盾, ally, 0f, 护盾状态, 护盾时间, GameObject);
            if (marker != null)
            {
                var scale = 0.4f * ally.判断_体型 + 0.4f;
                marker.Transform.LocalScale = new Vector2(scale, scale);
            }
        }
    }

    /// <summary>Allies the death shields: living, detectable units of its camp and row within 3 sizes (less their thickness), on either side; never a shield robot.</summary>
    public bool 判断_目标判断_亡语(Data_单位主属性 data)
    {
        var u = 单位;
        if (data == u || data.生命值_当前值 <= 0 || data.判断_阵营 != u.判断_阵营) return false;
        if (data.标签 == u.标签 || data.特性_无法被单位检测) return false;
        var distance = Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;
        return distance <= 亡语范围 * u.属性修正_尺寸 && data.判断_行 == u.判断_行;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_Z科技护盾机器人ai b) => b.行动_电击()).于("attack");
        t.移除(帧事件.倒地);
    }

    private void 行动_电击()
    {
        随机音效(音效_攻击);
        if (目标 is not { } target) return;
        受伤闪烁(target);
        var u = 单位;
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值, 伤害_攻击类型.元素, 伤害_属性类型.能量,
            伤害_弹药类型.特殊弹药, false);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.状态("death");
    }
}

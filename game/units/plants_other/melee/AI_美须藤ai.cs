using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The guardian vine: a melee plant that whips the biggest enemy ahead of it and knocks it back; a tap switches it
/// to guarding ("spell"), where the guard clip's "SPELL" binds the plants of its row to it and every hit on them
/// lands on its shield (its armour) instead. The shield regrows after eight seconds unhit; a hit on a spent shield
/// ends the guard. Every way the vine leaves releases its bindings first.
/// </summary>
public sealed class AI_美须藤ai : 近战植物行为, I点击响应
{
    /// <summary>Rows a vine's guard can reach.</summary>
    public const int 守护行数 = 6;

    /// <summary>Seconds without a hit before the shield regrows, and its share regrown per second.</summary>
    public const float 受伤冷却 = 8f, 护盾恢复率 = 0.025f;

    /// <summary>The guard clip's event that binds the row.</summary>
    public const string 守护事件 = "SPELL";

    /// <summary>The push a whip gives, and the biggest size class it moves.</summary>
    public const float 击退距离 = 5f, 击退体型上限 = 4f;

    private static readonly 行为表 美须藤表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.近战植物 with { 取更近 = false },
        近战 = 近战设置.标准 with { 攻击类型 = 伤害_攻击类型.钝伤, 弹药类型 = 伤害_弹药类型.常规近战 },
        额外状态类别 = new Dictionary<string, 状态类别> { ["spell"] = 状态类别.攻击 },
    };

    /// <summary>The marker hung on every guarded plant.</summary>
    public Template? 物体_BUFF;

    /// <summary>The shield bar's fill, scaled along x by the shield's share left; and its frame.</summary>
    public SpriteRenderer? 护盾值, 护盾框;

    /// <summary>
    /// Seconds until the shield may regrow; every damage message sets it again. It starts full too, so a vine rebuilt
    /// from the endless save keeps the shield it was saved with for a while.
    /// </summary>
    public float 受伤 = 受伤冷却;

    /// <summary>One of these plays when the guard rises.</summary>
    public List<string> 音效_守护 = new();

    protected override 行为表 表 => 美须藤表;

    /// <summary>The bar's fill: armour over its maximum, empty (never NaN) without a maximum.</summary>
    public static float 护盾比例(float 当前值, float 上限值) => 上限值 > 0 ? Math.Clamp(当前值 / 上限值, 0f, 1f) : 0f;

    /// <summary>The melee judge without the nearer test: strictly ahead, and another target is taken over only by a bigger one.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (Data_主属性 is not { } u || !表.判断族.判断(u, data)) return false;
        var current = u.判断_当前目标;
        return !current.Alive() || current == data || data.判断_体型 > current!.判断_体型;
    }

    protected override void 行动_生命值检测()
    {
        if (单位.生命值_当前值 <= 0) 取消护盾();
        base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (受伤 > 0) 受伤 -= 游戏帧时间 * u.属性修正_攻击速度 * u.属性修正_全局速度;
        else if (u.防具_当前值 < u.防具_上限值)
            u.防具_当前值 = MathF.Min(u.防具_上限值, u.防具_当前值 + u.防具_上限值 * 护盾恢复率 * 游戏帧时间);
        if (护盾值 != null) 护盾值.Transform.LocalScale = new Vector2(护盾比例(u.防具_当前值, u.防具_上限值), 1);
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (护盾框 != null) 护盾框.SortingOrder = 当前层序 + 1;
        if (护盾值 != null) 护盾值.SortingOrder = 当前层序 + 2;
    }

    /// <summary>A whip pushes a small enough moving enemy back along the vine's facing, unless it is already sliding far.</summary>
    protected override void 行动_命中后(Data_单位主属性 target)
    {
        if (target.判断_体型 > 击退体型上限 || target.移动_移动速度 <= 0 || target.特性_免疫负面效果 || target.击退_击退距离 >= 击退距离) return;
        target.击退_击退距离 = 击退距离;
        target.击退_击退方向 = 单位.判断_当前方向;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击结束, static (AI_美须藤ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        });
        t.事件(守护事件, static (AI_美须藤ai b) => b.行动_守护()).于("spell");
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态("spell");
    }

    /// <summary>The guard clip's "SPELL": every plant of its row it may guard is bound to it and gets a marker.</summary>
    private void 行动_守护()
    {
        var u = 单位;
        随机音效(音效_守护);
        if (u.判断_行 == 0 || 游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
        {
            var plant = list[i];
            if (!plant.Alive() || !判断_守护(plant)) continue;
            var marker = 状态标记.附加<TX_美须藤Buff>(物体_BUFF, plant, plant.判断_高度, null, 0);
            if (marker != null)
            {
                var s = 0.25f * plant.判断_体型 + 0.5f;
                marker.Transform.LocalScale = new Vector2(s, s);
            }
            plant.替受伤害 = u;
            plant.状态_美须藤守护 = 1;
        }
    }

    /// <summary>A plant of its row and camp, planted in a cell, that no vine guards yet and that is no vine itself.</summary>
    public bool 判断_守护(Data_单位主属性 data)
    {
        var u = 单位;
        return data.生命值_当前值 > 0 && data.标签 != 单位标签名.美须藤 && data.替受伤害 == null && data.状态_美须藤守护 == 0
            && data.判断_阵营 == u.判断_阵营 && !data.特性_无法被单位检测 && data.种植判断_普通 && data.判断_行 == u.判断_行;
    }

    /// <summary>Every hit, its own or passed on from a guarded plant, holds the shield's regrowth off; one on a spent shield ends the guard.</summary>
    protected override void 响应_受击(in 伤害信息 hit)
    {
        var u = 单位;
        受伤 = 受伤冷却;
        if (u.状态机_状态 != "spell" || u.防具_当前值 > 0) return;
        u.状态机_状态 = "stand";
        释放全部();
    }

    /// <summary>A tap switches between fighting and guarding; leaving the guard releases the guarded.</summary>
    public void 响应_点击(I点击界面 界面)
    {
        var u = 单位;
        u.状态机_状态 = u.状态机_状态 == "spell" ? "stand" : "spell";
        取消护盾();
    }

    /// <summary>While the guard clip still plays: every unit of the six rows guarded by this vine is released.</summary>
    public void 取消护盾()
    {
        if (状态机_当前动画 == "spell") 释放全部();
    }

    private void 释放全部()
    {
        if (Data_主属性 == null || 游戏管理器 is not { } gm) return;
        for (var row = 1; row <= 守护行数; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
            {
                var unit = list[i];
                if (!unit.Alive() || unit.替受伤害 != Data_主属性) continue;
                unit.替受伤害 = null;
                unit.状态_美须藤守护 = 0;
            }
        }
    }

    protected override void OnDestroy()
    {
        取消护盾();
        base.OnDestroy();
    }
}

using System.Globalization;
using System.Numerics;
using Game.Core;
using Game.Units.Common;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The knight sunflower: a sword for the nearest enemy ahead of it in its row, a quarter of its base damage stronger
/// and a fifth tougher for every allied sunflower standing behind it (within seven units, its row and the two
/// beside). The count is taken on every scan and shown on its shield; its body and helmet dent as it is hurt.
/// </summary>
public sealed class AI_骑士向日葵ai : 近战植物行为
{
    /// <summary>How far behind a sunflower may stand and still count (not scaled by size).</summary>
    public const float 计数距离 = 7f;

    public const string 身体槽 = "身体", 头盔槽 = "头盔";

    private static readonly 行为表 骑士表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.近战植物,
        近战 = 近战设置.标准 with { 弹药类型 = 伤害_弹药类型.常规近战 },
    };

    // The sign's texts, made once: the count is rewritten ten times a second.
    private static readonly string[] 数字文本 = Enumerable.Range(0, 33).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The number on the shield sign (none: the count still works).</summary>
    public TextRenderer? 盾牌数字;

    protected override 行为表 表 => 骑士表;

    protected override void 行动_生命值检测()
    {
        三段外观步(身体槽, 头盔槽);
        base.行动_生命值检测();
    }

    /// <summary>The nearest enemy ahead, then the sunflowers behind it.</summary>
    public override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Data_主属性 is not { 判断_行: not 0 } u || 游戏管理器 is not { } gm) return;
        var count = 0;
        for (var k = 0; k < 3; k++)
        {
            if (gm.单位集_获取(扫描行列(u.判断_行, k)) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断_向日葵(list[i])) count++;
        }
        u.状态_骑士向日葵BUFF = count;
        if (盾牌数字 == null) return;
        盾牌数字.Text = count < 数字文本.Length ? 数字文本[count] : count.ToString(CultureInfo.InvariantCulture);
        // The sign reads the right way round whichever way the knight faces.
        盾牌数字.Transform.LocalScale = new Vector2(u.判断_当前方向, 1);
    }

    /// <summary>A living, detectable allied sunflower level with it or behind it, within seven units, one row away at most.</summary>
    public bool 判断_目标判断_向日葵(Data_单位主属性 data)
    {
        var u = 单位;
        if (data.生命值_当前值 <= 0 || data == u || data.判断_阵营 != u.判断_阵营 || !data.种族_向日葵 || data.特性_无法被单位检测) return false;
        var x = u.Transform.Position.X;
        var cx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? cx > x : cx < x) return false;
        return MathF.Abs(cx - x) - data.判断_厚度 <= 计数距离 && Math.Abs(data.判断_行 - u.判断_行) < 2;
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (盾牌数字 != null) 盾牌数字.SortingOrder = 层序(Transform.Position.Y) + 1;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击结束, static (AI_骑士向日葵ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        });
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(身体槽, 2).槽位之(头盔槽, 2);
    }
}

using System.Globalization;
using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The carrot triceratops: gores the nearest enemy ahead of it in its row and cripples it ("伤残", 5 s). Every
/// triceratops close to it in x, in any row, is a neighbour; the record turns each into a fifth off the physical
/// damage it takes. A tap switches it between attacking ("stand") and defending ("df": no goring, a quarter less
/// damage taken, immune to crushing). Body and head show three looks by health.
/// </summary>
public sealed class AI_胡萝卜角龙ai : 近战植物行为, I点击响应, I姿态存档
{
    public const string 标签名 = "胡萝卜角龙", 防御 = "df", 身体槽 = "身体", 头部槽 = "头部";

    /// <summary>How long a goring cripples, and how near in x a neighbour stands.</summary>
    public const float 伤残时间 = 5f, 邻近距离 = 1f;

    private static readonly 行为表 角龙表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.近战植物,
        近战 = 近战设置.标准 with { 攻击类型 = 伤害_攻击类型.刺穿, 弹药类型 = 伤害_弹药类型.常规近战 },
        攻击抖动 = null,
        额外状态类别 = new Dictionary<string, 状态类别> { [防御] = 状态类别.待机 },
    };

    // The label's texts, made once: the count is rewritten ten times a second.
    private static readonly string[] 数字文本 = Enumerable.Range(0, 33).Select(i => i.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>The label that shows the neighbour count (none: the count still works).</summary>
    public TextRenderer? 盾牌数字;

    /// <summary>The cripple marker over a victim.</summary>
    public Template? 物体_BUFF;

    /// <summary>Effect created when a tap sends it into defence.</summary>
    public Template? 物体_状态切换;

    /// <summary>One of these plays when a tap sends it into defence.</summary>
    public List<string> 音效_状态切换 = new();

    protected override 行为表 表 => 角龙表;

    protected override void 行动_生命值检测()
    {
        三段外观步(身体槽, 头部槽);
        base.行动_生命值检测();
    }

    /// <summary>The nearest enemy ahead, then the neighbours in every row.</summary>
    public override void 行动_目标集判断()
    {
        base.行动_目标集判断();
        if (Data_主属性 is not { 判断_行: not 0 } u || 游戏管理器 is not { } gm) return;
        var count = 0;
        for (var row = 1; row <= 战场布局.行数上限; row++)
        {
            if (gm.单位集_获取(row) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
                if (list[i].Alive() && 判断_目标判断_同类(list[i])) count++;
        }
        u.状态_胡萝卜角龙BUFF = count;
        if (盾牌数字 == null) return;
        盾牌数字.Text = count < 数字文本.Length ? 数字文本[count] : count.ToString(CultureInfo.InvariantCulture);
        // The label reads the right way round whichever way the plant faces.
        盾牌数字.Transform.LocalScale = new Vector2(u.判断_当前方向, 1);
    }

    /// <summary>A living, detectable allied triceratops other than itself, within one unit in x, in any row.</summary>
    public bool 判断_目标判断_同类(Data_单位主属性 data)
    {
        var u = 单位;
        return data.生命值_当前值 > 0 && data != u && data.判断_阵营 == u.判断_阵营 && data.标签 == 标签名 && !data.特性_无法被单位检测
            && MathF.Abs(data.Transform.Position.X - u.Transform.Position.X) - data.判断_厚度 <= 邻近距离;
    }

    /// <summary>The goring cripples: a marker over a living, material victim not yet crippled, and the status always.</summary>
    protected override void 行动_命中后(Data_单位主属性 target)
    {
        if (target.特性_非实体单位 || !target.判断_生物)
        {
            输出.输出_状态(target.GameObject, "伤残", 伤残时间, GameObject);
            return;
        }
        状态标记.附加<TX_伤残Buff>(物体_BUFF, target, target.判断_身高 * target.属性修正_尺寸, "伤残", 伤残时间, GameObject);
    }

    /// <summary>Into defence (immune to crushing, the defence status on) or back to attacking.</summary>
    public void 响应_点击(I点击界面 界面)
    {
        var u = 单位;
        if (u.状态机_状态 == 防御)
        {
            u.特性_免疫碾压秒杀 = false;
            u.状态_胡萝卜角龙防御 = 0;
            u.状态机_状态 = "stand";
            return;
        }
        进入防御();
        // The effect stands where the scene put the HUD manager.
        if (物体_状态切换 != null) Engine.Instantiate(物体_状态切换.Path, 界面.Transform.Position);
        随机音效(音效_状态切换);
    }

    private void 进入防御()
    {
        var u = 单位;
        u.状态机_状态 = 防御;
        u.特性_免疫碾压秒杀 = true;
        u.状态_胡萝卜角龙防御 = 1;
    }

    // Set by a restore before the first frame, whose initial state would otherwise stand it up again.
    private bool _恢复防御;

    public string? 姿态 => Data_主属性?.状态机_状态 == 防御 ? 防御 : null;

    /// <summary>Only the defence posture is saved; it comes back without the switch's effect and sound.</summary>
    public bool 恢复姿态(string name)
    {
        if (name != 防御 || Data_主属性 == null) return false;
        _恢复防御 = true;
        进入防御();
        return true;
    }

    protected override string? 定义_初始状态() => _恢复防御 ? 防御 : base.定义_初始状态();

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (盾牌数字 != null) 盾牌数字.SortingOrder = 当前层序 + 1;
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        // A tap during a blow cuts it off: the clip's end no longer changes the posture.
        t.事件(帧事件.攻击结束, static (AI_胡萝卜角龙ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        });
    }

    protected override void 定义_状态机需求(骨架需求 n)
    {
        base.定义_状态机需求(n);
        n.状态(防御);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(身体槽, 2).槽位之(头部槽, 2);
    }
}

using Game.Core;
using Game.Units.Common;
using Platform.Scene;
using Platform.Time;

namespace Game.Units.PlantsOther;

/// <summary>
/// The thorn stegosaurus: it guards both sides of its cell. An enemy close behind it is seen first and swept by its
/// tail, six times its damage to every enemy in the tail's reach; an enemy ahead gets a thorn that marks it for
/// piercing. A held target gives way only to a nearer enemy behind.
/// </summary>
public sealed class AI_荆棘剑龙ai : 射弹植物行为
{
    public const string 甩尾 = "attack_jz", 甩尾事件 = "ATTACK_JZ";

    /// <summary>How far behind it sees, and how far its tail sweeps, in sizes.</summary>
    public const float 身后范围 = 4f, 甩尾范围 = 4.4f;

    /// <summary>The tail's damage in shots.</summary>
    public const float 甩尾倍率 = 6f;

    /// <summary>Tail-swipe sounds, one at random.</summary>
    public List<string> 音效_近战 = new();

    private static readonly 行为表 剑龙表 = 行为表.射手 with
    {
        扫描 = 扫描方式.自定,
        额外状态类别 = new Dictionary<string, 状态类别> { [甩尾] = 状态类别.攻击 },
    };

    protected override 行为表 表 => 剑龙表;

    // The swipe's victims, gathered again at each swipe.
    private readonly List<Data_单位主属性> _行单位 = new();

    /// <summary>The rear pass takes the nearest enemy behind (or keeps a nearer held one); the front pass only when none.</summary>
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.攻击_间隔 < u.攻击_间隔上限 || u.判断_行 == 0) return;
        if (游戏管理器?.单位集_获取(u.判断_行) is not { } list) return;
        for (var i = 0; i < list.Count; i++)
            if (list[i].Alive() && 判断_目标判断_身后(list[i])) u.判断_当前目标 = list[i];
        if (目标 != null) return;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].Alive() || !判断_目标判断(list[i])) continue;
            u.判断_当前目标 = list[i];
            return;
        }
    }

    protected override bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data) || 判断_目标判断_身后(data);

    /// <summary>An enemy strictly behind, within four sizes, of its row, and nearer than a held target.</summary>
    public bool 判断_目标判断_身后(Data_单位主属性 data)
    {
        var u = 单位;
        if (!可被甩中(data)) return false;
        var x = Transform.Position.X;
        var cx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? !(cx < x - data.判断_厚度) : !(cx > x + data.判断_厚度)) return false;
        var d = 距离(data);
        if (d > 身后范围 * u.属性修正_尺寸) return false;
        var held = u.判断_当前目标;
        return !held.Alive() || held == data || d < 距离(held!);
    }

    /// <summary>An enemy behind or at the back edge, within the tail's reach, of its row.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (!可被甩中(data)) return false;
        var x = Transform.Position.X;
        var cx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? cx > x - data.判断_厚度 : cx < x + data.判断_厚度) return false;
        return 距离(data) <= 甩尾范围 * u.属性修正_尺寸;
    }

    private bool 可被甩中(Data_单位主属性 data)
    {
        var u = 单位;
        return data.Alive() && data != u && data.生命值_当前值 > 0 && data.判断_阵营 != u.判断_阵营 && !data.特性_无法被单位检测
               && 碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型) && u.判断_行 != 0 && data.判断_行 == u.判断_行;
    }

    private float 距离(Data_单位主属性 data) =>
        System.Numerics.Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        u.判断_当前方向 = u.判断_前进方向;
        if (!u.特征_无法攻击 && u.状态机_状态 == "stand") 状态改变_攻击();
        行动_攻击蓄力();
        if (u.状态机_状态 is "attack" or 甩尾 && u.特征_无法攻击)
        {
            状态机_当前动画 = "";
            u.状态机_状态 = "stand";
        }
    }

    /// <summary>A charged stegosaurus shoots at a target ahead or level and sweeps its tail at one behind.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is not { } target || u.攻击_间隔 < u.攻击_间隔上限) return;
        var tx = target.Transform.Position.X;
        var x = Transform.Position.X;
        var choice = (u.判断_当前方向 > 0 ? tx >= x : tx <= x) ? "attack" : 甩尾;
        if (u.状态机_状态 == choice) return;
        状态机_当前动画 = "";
        u.状态机_状态 = choice;
    }

    /// <summary>The thorn ahead flies at a height of its own each time, about its template's.</summary>
    protected override void 行动_射击()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        if (射出(单位.判断_当前方向) is not { } shot) return;
        shot.判断_高度 = Rand.Range(射弹_高度 - 0.1f, 射弹_高度 + 0.1f);
        shot.骨架就位();
    }

    /// <summary>The tail: every enemy in its reach behind, in row order, takes six shots' damage; a front-only shield is passed.</summary>
    private void 行动_甩尾()
    {
        重置攻击计时();
        随机音效(音效_近战);
        var u = 单位;
        var d = u.攻击_伤害值 * 甩尾倍率 * u.属性修正_伤害值;
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_行单位, u.判断_行, 0);
        foreach (var victim in _行单位)
        {
            if (!victim.Alive() || !判断_目标判断_范围(victim)) continue;
            var pierce = victim.防具_特性_仅前端保护;
            if (pierce) 输出.输出_防具伤害(GameObject, victim.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战);
            输出.输出_伤害(GameObject, victim.GameObject, d, 伤害_攻击类型.刺穿, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, pierce);
            受伤闪烁(victim);
        }
        _行单位.Clear();
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(甩尾事件, static (AI_荆棘剑龙ai b) => b.行动_甩尾()).于(甩尾);
        t.项(帧事件.攻击结束).于(甩尾);
    }
}

using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.Time;

namespace Game.Units.ZombiesSpecial;

/// <summary>
/// The eradicator zombie mech, the final battle's boss. It walks in to its stop line and never moves on; there it
/// shells plants far away with its gun, fires missiles at any plant, stamps on the plants close in front of it on
/// its own row and the two above, and now and then summons three zombies onto the cells around it. It is so tall it
/// also stands in the rows above its own: it leaves damage proxies there, which follow it and pass every hit on.
/// Its triumph, which loses the battle, comes only when it has stood at its line for a while with no plant left on
/// the field to stop it.
/// </summary>
public sealed class AI_根除者僵尸机甲ai : 特殊僵尸行为
{
    public const float 停止线 = 12.5f, 枪炮最近距离 = 12f, 召唤范围 = 5f, 践踏范围 = 10f;
    public const float 替身最低 = 1f, 替身最高 = 6f;
    public const int 召唤数 = 3;
    public const string 枪炮态 = "attack_qp", 导弹态 = "attack_dd", 践踏态 = "attack_jz", 召唤态 = "attack_zh", 终结态 = "jj";

    /// <summary>The mech's frame events besides the walker's.</summary>
    public const string 枪炮事件 = "ATTACK_QP", 导弹事件 = "ATTACK_DD", 践踏事件 = "ATTACK_JZ", 召唤事件 = "ATTACK_ZH",
        终结事件 = "JJ", 终结音效事件 = "JJ_SOUND", 碎裂事件 = "DEATH_BIG";

    public Template? 物体_伤害判断;
    public Template? 子弹_枪炮;
    public Template? 子弹_导弹;
    public Template? 特效_召唤;

    /// <summary>Where the next shell of the volley falls, and the height of the unit it was aimed at.</summary>
    public Vector2 枪炮攻击位置;
    public float 枪炮攻击高度;

    public List<Template> 召唤僵尸 = new();
    public List<string> 音效_召唤 = new();
    public List<string> 音效_近战攻击 = new();
    public List<string> 音效_枪炮攻击 = new();
    public List<string> 音效_导弹攻击 = new();

    public float 召唤间隔;
    public float 召唤间隔_上限 = 20f;

    /// <summary>Seconds at its line with no plant left before its triumph ends the battle.</summary>
    public float 终结等待 = 6f;
    public float 终结计时;

    private static readonly Dictionary<string, 状态类别> 攻击态 = new()
    {
        [枪炮态] = 状态类别.攻击, [导弹态] = 状态类别.攻击, [践踏态] = 状态类别.攻击, [召唤态] = 状态类别.攻击, [终结态] = 状态类别.攻击,
    };

    private static readonly 行为表 机甲表 = 行为表.特殊僵尸 with
    {
        扫描 = 扫描方式.无,
        阶段 = 伤害阶段表.无,
        时间缩放 = 时间缩放表.快速机器人攻击,
        额外状态类别 = 攻击态,
        // It creeps between its strides rather than halting.
        行走 = 行走设置.标准 with { 步态表 = new Dictionary<string, float> { ["WALK0"] = 0.2f, ["WALK1"] = 1f } },
        特殊 = 特殊僵尸设置.标准 with { 金属受击 = 金属受击.总是 },
    };

    protected override 行为表 表 => 机甲表;

    /// <summary>The damage proxies it left on the rows above it.</summary>
    public List<Data_单位主属性> 替身 { get; } = new();

    protected override void Start()
    {
        base.Start();
        if (Data_主属性 != null) 创建替身();
    }

    /// <summary>A proxy on every row whose line lies more than 1 and less than 6 above the mech, standing in for it.</summary>
    private void 创建替身()
    {
        if (物体_伤害判断 == null)
        {
            Log.Warning($"{this}: no damage proxy template; the rows above the mech cannot hit it");
            return;
        }
        var y = Transform.Position.Y;
        foreach (var row in Engine.FindComponents<Data_行单位集主属性>())
        {
            var dy = row.Transform.Position.Y - y;
            if (dy <= 替身最低 || dy >= 替身最高) continue;
            var go = Engine.Instantiate(物体_伤害判断, new Vector2(Transform.Position.X, row.Transform.Position.Y));
            if (go == null) continue;
            if (go.GetComponent<AI_替受伤害跟随ai>() is { } follower) follower.目标 = Transform;
            if (go.GetComponent<Data_单位主属性>() is not { } proxy) continue;
            proxy.判断_阵营 = 单位.判断_阵营;
            proxy.判断_Boss = true;
            proxy.替受伤害_判定点 = 单位;
            替身.Add(proxy);
        }
    }

    // ---------------- health ----------------

    protected override void 行动_生命值检测()
    {
        var u = 单位;
        if (u.生命值_临界状态 == 0 && u.生命值_当前值 <= 阈值(0.66f)) 损伤外观(1);
        if (u.生命值_临界状态 == 1 && u.生命值_当前值 <= 阈值(0.33f)) 损伤外观(2);
        if (u.生命值_当前值 <= 0) u.状态机_状态 = "death";
    }

    private static readonly string[] 损伤槽位 = { "身体", "右后脚", "右前脚" };

    private void 损伤外观(int look)
    {
        foreach (var slot in 损伤槽位) 骨架_槽位(slot, look, null);
        单位.生命值_临界状态 = look;
    }

    // ---------------- state machine ----------------

    /// <summary>Whether the mech stands at (or past) its stop line.</summary>
    public bool 已到停止线 => 单位.判断_当前方向 > 0 ? Transform.Position.X >= -停止线 : Transform.Position.X <= 停止线;

    protected override void 行动_状态机()
    {
        var u = 单位;
        行动_目标维护();
        var s = u.状态机_状态;
        if (!u.特征_无法移动 && s == "stand") 状态改变_移动();
        if (!u.特征_无法攻击 && s == "stand") 状态改变_攻击();
        if (s != "walk") 移动速率 = 0;
        switch (u.状态机_状态)
        {
            case "walk":
                if (u.特征_无法移动 || (u.特征_无法攻击 && 目标 != null) || 已到停止线) u.状态机_状态 = "stand";
                else 行动_行走();
                break;
            case "stand":
                行动_终结检测();
                break;
        }
    }

    /// <summary>
    /// At its line with no plant of the other camp left anywhere, the wait runs; then comes the triumph, which ends
    /// the battle in the plants' defeat and so belongs to a mech of the zombies' camp alone (one the sandbox puts on
    /// the plants' side ends nothing).
    /// </summary>
    private void 行动_终结检测()
    {
        if (单位.判断_阵营 != 2 || !已到停止线 || 有敌方单位())
        {
            终结计时 = 0;
            return;
        }
        终结计时 += 游戏帧时间;
        if (终结计时 >= 终结等待) 单位.状态机_状态 = 终结态;
    }

    private bool 有敌方单位()
    {
        if (游戏管理器 is not { } gm) return true;
        foreach (var unit in gm.Obj总单位集)
            if (unit.Alive() && unit.生命值_当前值 > 0 && unit.判断_阵营 != 单位.判断_阵营 && !unit.判断_障碍物) return true;
        return false;
    }

    public override void 状态改变_移动()
    {
        if (目标 == null && !已到停止线) 单位.状态机_状态 = "walk";
    }

    /// <summary>The summon when its timer is full; else, with the attack charged, a draw of gun, missiles or stomp.</summary>
    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (召唤间隔 >= 召唤间隔_上限 && u.状态机_状态 == "stand")
        {
            召唤间隔 = 0;
            u.状态机_状态 = 召唤态;
        }
        if (u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 != "stand") return;
        switch (Rand.Range(0, 3))
        {
            case 0:
                var far = 候选(d => MathF.Abs(d.Transform.Position.X - Transform.Position.X) > 枪炮最近距离);
                if (far.Count == 0) return;
                var c = far[Rand.Range(0, far.Count)];
                u.攻击_间隔 = 0;
                枪炮攻击位置 = c.Transform.Position + new Vector2(u.判断_当前方向 * -3f, 0);
                枪炮攻击高度 = c.判断_高度;
                u.状态机_状态 = 枪炮态;
                break;
            case 1:
                var all = 候选(_ => true);
                if (all.Count == 0) return;
                u.攻击_间隔 = 0;
                u.判断_当前目标 = all[Rand.Range(0, all.Count)];
                u.状态机_状态 = 导弹态;
                break;
            default:
                if (践踏行().Any(list => list.Any(d => d.Alive() && 判断_目标判断_近战范围(d)))) u.状态机_状态 = 践踏态;
                break;
        }
    }

    /// <summary>The units of rows 1 to 6 the judge admits and <paramref name="filter"/> keeps, in row and list order.</summary>
    private List<Data_单位主属性> 候选(Func<Data_单位主属性, bool> filter)
    {
        var found = new List<Data_单位主属性>();
        if (游戏管理器 is not { } gm) return found;
        for (var row = 1; row <= 战场布局.行数上限; row++)
            foreach (var d in gm.单位集_获取(row) ?? new())
                if (d.Alive() && 判断_目标判断(d) && filter(d)) found.Add(d);
        return found;
    }

    /// <summary>The lists of its own row and the two above it.</summary>
    private IEnumerable<行单位集> 践踏行()
    {
        if (游戏管理器 is not { } gm) yield break;
        var r = 单位.判断_行;
        for (var row = r; row >= r - 2; row--)
            if (row >= 1 && gm.单位集_获取(row) is { } list) yield return list;
    }

    /// <summary>A random missile target among every admissible unit; none leaves it unset.</summary>
    public void 导弹判定()
    {
        var all = 候选(_ => true);
        if (all.Count > 0) 单位.判断_当前目标 = all[Rand.Range(0, all.Count)];
    }

    private static readonly 碰撞掩码 目标掩码 = 碰撞掩码.地面低矮伏地低空飞行;
    private static readonly 碰撞掩码 践踏掩码 = 碰撞掩码.Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地);

    /// <summary>A living, detectable enemy strictly ahead, anywhere on the field and in any row.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        var u = Data_主属性;
        if (u == null || !data.Alive() || data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!目标掩码.包含(data.判断_碰撞类型)) return false;
        return 在前方(data);
    }

    /// <summary>The stomp's reach: an enemy on the ground ahead, within ten of its size in x less its thickness.</summary>
    public bool 判断_目标判断_近战范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!践踏掩码.包含(data.判断_碰撞类型) || !在前方(data)) return false;
        return MathF.Abs(data.Transform.Position.X - Transform.Position.X) - data.判断_厚度 <= u.属性修正_尺寸 * 践踏范围;
    }

    private bool 在前方(Data_单位主属性 data)
    {
        var x = Transform.Position.X;
        var cx = data.Transform.Position.X;
        return 单位.判断_当前方向 > 0 ? cx >= x : cx <= x;
    }

    // ---------------- animation ----------------

    protected override void 行动_动画更新()
    {
        var u = 单位;
        var charge = 游戏帧时间 * u.属性修正_攻击速度 * u.属性修正_全局速度;
        if (u.攻击_间隔 < u.攻击_间隔上限) u.攻击_间隔 += charge;
        if (召唤间隔 < 召唤间隔_上限) 召唤间隔 += charge;
        base.行动_动画更新();
    }

    /// <summary>Its walk plays half again as fast as a walker's for its pace.</summary>
    protected override float? 定义_动画速度(string state)
    {
        var speed = base.定义_动画速度(state);
        return state == "walk" ? speed * 1.5f : speed;
    }

    // ---------------- frame events ----------------

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        // It never bites (no clip of its raises the bite); its walk keeps the walker's gait.
        t.移除(帧事件.攻击);
        t.项("WALK1").于("walk");
        t.事件(枪炮事件, static (AI_根除者僵尸机甲ai b) =>
        {
            b.随机音效(b.音效_枪炮攻击);
            b.发射(b.子弹_枪炮, 7f, 0.2f, 25f, 10f, b.枪炮攻击位置, b.枪炮攻击高度);
            b.枪炮攻击位置 += new Vector2(b.单位.判断_当前方向 * 0.3f, 0);
        }).于(枪炮态);
        t.事件(导弹事件, static (AI_根除者僵尸机甲ai b) =>
        {
            if (b.目标 == null) b.导弹判定();
            if (b.目标 is not { } target) return;
            b.随机音效(b.音效_导弹攻击);
            b.发射(b.子弹_导弹, 2f, 1.5f, 20f, 8f, target.Transform.Position, target.判断_高度);
        }).于(导弹态);
        t.事件(践踏事件, static (AI_根除者僵尸机甲ai b) =>
        {
            b.随机音效(b.音效_近战攻击);
            战局.镜头管理器?.震动(0.15f);
            b.践踏(3f);
        }).于(践踏态);
        t.事件(帧事件.脚步, static (AI_根除者僵尸机甲ai b) =>
        {
            战局.镜头管理器?.震动(0.125f);
            b.随机音效(b.音效_脚步);
            b.践踏(1f);
        }).于("walk");
        t.事件(召唤事件, static (AI_根除者僵尸机甲ai b) => b.召唤()).于(召唤态);
        // A routine ends: the gun, the missile and the stamp cost a whole period, the summon and a plain attack do not.
        t.事件("ATTACK_QP_END", static (AI_根除者僵尸机甲ai b) => b.行动_攻击毕()).于(枪炮态);
        t.事件("ATTACK_DD_END", static (AI_根除者僵尸机甲ai b) => b.行动_攻击毕()).于(导弹态);
        t.事件("ATTACK_JZ_END", static (AI_根除者僵尸机甲ai b) => b.行动_攻击毕()).于(践踏态);
        t.事件("ATTACK_ZH_END", static (AI_根除者僵尸机甲ai b) => b.行动_站立()).于(召唤态);
        t.事件(帧事件.攻击结束, static (AI_根除者僵尸机甲ai b) => b.行动_站立());
        t.事件(终结事件, static (AI_根除者僵尸机甲ai b) =>
        {
            // Only its triumph ends the battle; the event anywhere else (a routine clip) changes nothing.
            if (b.单位.状态机_状态 == 终结态) 战局.UI管理器?.游戏失败();
        }).于(终结态);
        t.事件(终结音效事件, static (AI_根除者僵尸机甲ai b) => b.随机音效(b.音效_导弹攻击));
        t.事件(帧事件.倒地, static (AI_根除者僵尸机甲ai b) =>
        {
            战局.镜头管理器?.震动(0.075f);
            b.随机音效(b.音效_死亡);
            b.残骸(b.碎片(1), 8f);
            b.残骸(b.碎片(2), 5f);
            b.残骸(b.碎片(3), 5f);
            b.残骸(b.碎片(2), 5f);
            b.残骸(b.碎片(3), 5f);
        });
        t.事件(碎裂事件, static (AI_根除者僵尸机甲ai b) =>
        {
            战局.镜头管理器?.震动(0.075f);
            b.随机音效(b.音效_死亡);
            b.大残骸(b.碎片(4), 4f);
            b.大残骸(b.碎片(6), -4f);
            b.大残骸(b.碎片(5), 2f);
            b.大残骸(b.碎片(7), -6f);
        }).于("death");
    }

    private void 行动_攻击毕()
    {
        单位.攻击_间隔 = 0;
        单位.状态机_状态 = "stand";
    }

    /// <summary>
    /// A plunging shot from <paramref name="前方"/> ahead and 3 up, at <paramref name="伤害系数"/> of its damage: it
    /// flies at the aim point and comes down to the aimed height as it reaches it.
    /// </summary>
    private Data_子弹主属性? 发射(Template? 模板, float 前方, float 伤害系数, float 速度, float 高度, Vector2 瞄准点, float 瞄准高度)
    {
        var u = 单位;
        var go = Engine.Instantiate(模板, Transform.Position + new Vector2(u.判断_当前方向 * 前方, 3f));
        if (go?.GetComponent<Data_子弹主属性>() is not { } r) return null;
        var from = go.Transform.Position;
        var distance = Vector2.Distance(from, 瞄准点);
        r.判断_阵营 = u.判断_阵营;
        r.来源标签 = u.标签;
        r.攻击_伤害值 = u.攻击_伤害值 * 伤害系数 * u.属性修正_伤害值;
        r.生命值_上限值 = r.生命值_当前值 = 1;
        r.移动_移动速度 = 速度;
        r.判断_高度 = 高度;
        r.判断_行 = u.判断_行;
        r.移动_方向 = distance > 1e-4f ? Vector2.Normalize(瞄准点 - from) : new Vector2(u.判断_当前方向, 0);
        r.移动_高度速度 = 落弹行为.高度速度(高度, 瞄准高度, distance, 速度);
        r.碰撞_碰撞箱上位置 = from.X;
        var size = u.属性修正_尺寸;
        go.Transform.LocalScale = new Vector2(size, size);
        r.骨架就位();
        go.GetComponent<落弹行为>()?.朝向(瞄准点 + new Vector2(0, 瞄准高度));
        return r;
    }

    /// <summary>The stomp (or a footstep at its plain damage) on every enemy in reach on its row and the two above.</summary>
    private void 践踏(float 倍率)
    {
        var u = 单位;
        var damage = u.攻击_伤害值 * 倍率 * u.属性修正_伤害值;
        foreach (var list in 践踏行().ToList())
            foreach (var d in list.ToList())
            {
                if (!d.Alive() || !判断_目标判断_近战范围(d)) continue;
                输出.输出_伤害(GameObject, d.GameObject, damage, 伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
                输出.输出_状态(d.GameObject, "受伤", 0.1f);
            }
    }

    /// <summary>Three zombies of its list rise on cells within 5 of it, on its side and facing its way.</summary>
    private void 召唤()
    {
        var x = Transform.Position.X;
        var cells = Engine.FindWithTag(Data_地图格子.格子标签).FindAll(c => MathF.Abs(c.Transform.Position.X - x) <= 召唤范围);
        if (cells.Count == 0 || 召唤僵尸.Count == 0) return;
        随机音效(音效_召唤);
        for (var i = 0; i < 召唤数; i++)
        {
            var cell = cells[Rand.Range(0, cells.Count)];
            var go = Engine.Instantiate(召唤僵尸[Rand.Range(0, 召唤僵尸.Count)], cell.Transform.Position + new Vector2(0, -1f));
            if (go == null) continue;
            if (特效_召唤 != null) Engine.Instantiate(特效_召唤, go.Transform.Position);
            if (go.GetComponent<Data_单位主属性>() is not { } z) continue;
            z.判断_阵营 = 单位.判断_阵营;
            z.判断_前进方向 = 单位.判断_前进方向;
        }
    }

    /// <summary>Wreck piece n (from 1) of its debris list; a list too short drops nothing there.</summary>
    private Template? 碎片(int n) => n <= 掉落物_碎片.Count ? 掉落物_碎片[n - 1] : null;

    /// <summary>A wreck piece of the hull's burst: the first flies wide, the rest close.</summary>
    private void 残骸(Template? 模板, float 宽)
    {
        var rand = Engine.VisualRandom;
        掉落(模板, new Vector2(rand.Range(-宽, 宽), 单位.判断_高度 + rand.Range(5f, 8f) * 单位.属性修正_尺寸));
    }

    private void 大残骸(Template? 模板, float x) =>
        掉落(模板, new Vector2(x, 单位.判断_高度 + Engine.VisualRandom.Range(3f, 5f) * 单位.属性修正_尺寸));

    /// <summary>Its own states in place of the walker's stand, walk and attack.</summary>
    protected override void 定义_状态机需求(骨架需求 n)
    {
        n.状态("stand").状态(枪炮态).状态(导弹态).状态(践踏态).状态(召唤态).状态(终结态);
        n.状态("walk");
        n.槽位之("身体", 2).槽位之("右后脚", 2).槽位之("右前脚", 2);
    }
}

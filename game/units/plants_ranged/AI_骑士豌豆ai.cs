using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The knight pea: three attacks by its target's distance. Close in, a sword blow (half a charge to the next); closer
/// still with its bash charged, a shield bash that strikes, pushes and stuns everything just ahead; farther off, a
/// pea. Its shield and helmet dent as it is hurt, and blows and shots clank on them (bites do not).
/// </summary>
public sealed class AI_骑士豌豆ai : 攻击植物行为
{
    /// <summary>Beyond this the pea shoots; within the bash reach (and charged) it bashes; between, it swords.</summary>
    public const float 近战距离 = 4.5f, 盾击触发距离 = 2.5f, 盾击范围 = 3f;

    public const float 剑击倍率 = 1.5f, 击退距离 = 5f, 眩晕时长 = 1f, 子弹速度 = 16f, 子弹高度 = 1.5f, 子弹尺寸 = 1.25f;

    /// <summary>The biggest size class a bash moves.</summary>
    public const int 击退体型上限 = 2;

    public const string 盾击态 = "dj", 射击态 = "spell", 盾击事件 = "DJ", 盾击结束 = "DJ_END", 射击事件 = "SPELL";

    public const string 盾牌槽 = "盾牌", 头盔槽 = "头盔";

    private static readonly 行为表 骑士豌豆表 = 行为表.近战植物 with
    {
        判断族 = 目标判断族.近战植物,
        近战 = 近战设置.标准,
        额外状态类别 = new Dictionary<string, 状态类别> { [盾击态] = 状态类别.攻击, [射击态] = 状态类别.攻击 },
    };

    private static readonly int[] 本行 = [0];

    /// <summary>The pea it shoots.</summary>
    public Template? 物体_子弹;

    public List<string> 音效_近战 = new(), 音效_攻击 = new(), 音效_盾击 = new(), 音效_铁桶 = new();

    /// <summary>The bash's charge and what it needs.</summary>
    public float 技能_间隔, 技能_间隔上限 = 6f;

    private readonly List<Data_单位主属性> _受害 = new();

    protected override 行为表 表 => 骑士豌豆表;

    protected override void 行动_生命值检测()
    {
        三段外观步(盾牌槽, 头盔槽);
        base.行动_生命值检测();
    }

    protected override void 行动_状态机()
    {
        base.行动_状态机();
        var u = 单位;
        if (技能_间隔 < 技能_间隔上限) 技能_间隔 += u.属性修正_攻击速度 * 游戏帧时间 * u.属性修正_全局速度;
    }

    /// <summary>The distance its choice of attack goes by: along x, less the target's thickness.</summary>
    private float 距离(Data_单位主属性 target) => MathF.Abs(target.Transform.Position.X - Transform.Position.X) - target.判断_厚度;

    public override void 状态改变_攻击()
    {
        var u = 单位;
        if (目标 is not { } target || u.攻击_间隔 < u.攻击_间隔上限 || u.状态机_状态 is "attack" or 盾击态 or 射击态) return;
        var d = 距离(target);
        状态机_当前动画 = "";
        u.状态机_状态 = d > 近战距离 ? 射击态 : 技能_间隔 >= 技能_间隔上限 && d <= 盾击触发距离 ? 盾击态 : "attack";
    }

    /// <summary>The sword: half a charge to the next blow; a target still within sword reach takes one and a half blows.</summary>
    private void 行动_剑击()
    {
        var u = 单位;
        u.攻击_间隔 = 0.5f * u.攻击_间隔上限;
        if (目标 is not { } target || 距离(target) > 近战距离) return;
        随机音效(音效_近战);
        随机音效(音效_攻击);
        输出.输出_伤害(GameObject, target.GameObject, u.攻击_伤害值 * u.属性修正_伤害值 * 剑击倍率,
            伤害_攻击类型.切割, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
        受伤闪烁(target);
    }

    /// <summary>The bash: every enemy just ahead in its row is struck; the small moving ones are pushed and stunned.</summary>
    private void 行动_盾击()
    {
        var u = 单位;
        技能_间隔 = 0;
        随机音效(音效_盾击);
        if (u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        gm.单位集_收集(_受害, u.判断_行, 本行);
        for (var i = 0; i < _受害.Count; i++)
        {
            var victim = _受害[i];
            if (!victim.Alive() || !判断_目标判断_范围(victim)) continue;
            输出.输出_伤害(GameObject, victim.GameObject, u.攻击_伤害值 * u.属性修正_伤害值,
                伤害_攻击类型.钝伤, 伤害_属性类型.物理, 伤害_弹药类型.常规近战, false);
            if (victim.判断_体型 <= 击退体型上限 && victim.移动_移动速度 > 0 && !victim.特性_免疫负面效果)
            {
                if (victim.击退_击退距离 < 击退距离)
                {
                    victim.击退_击退距离 = 击退距离;
                    victim.击退_击退方向 = u.判断_当前方向;
                }
                输出.输出_状态(victim.GameObject, "眩晕", 眩晕时长, GameObject);
            }
            受伤闪烁(victim);
        }
    }

    /// <summary>The bash's victims: living, detectable enemies on the ground or low in the air, ahead within 3 of it.</summary>
    public bool 判断_目标判断_范围(Data_单位主属性 data)
    {
        var u = 单位;
        if (data.生命值_当前值 <= 0 || data.判断_阵营 == u.判断_阵营 || data.特性_无法被单位检测) return false;
        if (!碰撞掩码.地面低矮低空.包含(data.判断_碰撞类型)) return false;
        var x = Transform.Position.X;
        var cx = data.Transform.Position.X;
        if (u.判断_当前方向 > 0 ? cx < x : cx > x) return false;
        return 距离(data) <= 盾击范围 && data.判断_行 == u.判断_行;
    }

    /// <summary>The pea: one hit, fast and a little high, carrying the base damage without the damage modifier.</summary>
    private void 行动_射击()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var dir = u.判断_当前方向;
        var shot = 子弹创建.直线(物体_子弹, u, dir, u.攻击_伤害值, 1, 子弹速度, 子弹高度);
        if (shot == null) return;
        var s = 子弹尺寸 * u.属性修正_尺寸;
        shot.Transform.LocalScale = new Vector2(dir * s, s);
    }

    /// <summary>Blows, shots and shells clank on its armour; bites and blasts do not.</summary>
    protected override void 响应_受击(in 伤害信息 hit) => 受击音效(hit, 音效_铁桶, false);

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (AI_骑士豌豆ai b) => b.行动_剑击()).于("attack");
        t.事件(帧事件.攻击结束, static (AI_骑士豌豆ai b) =>
        {
            if (b.单位.状态机_状态 == "attack") b.行动_站立();
        });
        t.事件(盾击事件, static (AI_骑士豌豆ai b) => b.行动_盾击()).于(盾击态);
        t.事件(盾击结束, static (AI_骑士豌豆ai b) => b.行动_站立()).于(盾击态);
        t.事件(射击事件, static (AI_骑士豌豆ai b) => b.行动_射击()).于(射击态);
        t.事件(帧事件.施法结束, static (AI_骑士豌豆ai b) => b.行动_站立()).于(射击态);
    }

    protected override void 定义_骨架需求(骨架需求 n)
    {
        base.定义_骨架需求(n);
        n.槽位之(盾牌槽, 2).槽位之(头盔槽, 2);
    }
}

using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The lobbers' frame: a plant that throws one shell at a time in a high arc at the nearest enemy ahead in reach,
/// preferring anything that is not an obstacle over obstacles, so a shell goes over screen doors, shields and
/// tombstones to what stands behind them. The shell's flight is its own (<see cref="投掷子弹行为"/>); the plant fills
/// in where it is aimed. A class changes the rows it looks at (<see cref="扫描行"/>) or what it throws.
/// </summary>
public abstract class 投手植物行为 : 攻击植物行为
{
    /// <summary>Launch height per unit of size.</summary>
    public const float 出手高度 = 2.2f;

    /// <summary>The launch speed upward is this less the launch height, so the shell lands after one scaled second.</summary>
    public const float 出手速度 = 30f;

    /// <summary>Share of the distance to the aim point the shell travels (it comes down a little short, on the target).</summary>
    public const float 落点比例 = 0.95f;

    /// <summary>How far ahead an unaimed shell is thrown.</summary>
    public const float 无目标距离 = 10f;

    /// <summary>The shell it throws.</summary>
    public Template? 物体_子弹;

    /// <summary>Throwing sounds, one at random per shell.</summary>
    public List<string> 音效_攻击 = new();

    protected static readonly 目标判断族 投手判断 =
        new(碰撞掩码.地面低矮低空飞行, 方向判断.严格, 距离量度.平面, false, 行判断.同行, false);

    private static readonly 目标判断族 三行投手判断 = 投手判断 with { 行 = 行判断.相邻行 };

    protected static readonly 行为表 投手表 = 行为表.射手 with { 扫描 = 扫描方式.自定, 攻击抖动 = 0.2f, 判断族 = 投手判断 };

    protected override 行为表 表 => 投手表;

    /// <summary>Own row only, or the own row and the two beside it.</summary>
    protected virtual 扫描行 扫描行 => 扫描行.本行;

    /// <summary>The judge of reach, ahead and rows, by the rows it looks at; a class narrows the classes it throws at.</summary>
    protected virtual 目标判断族 可及族 => 扫描行 == 扫描行.三行 ? 三行投手判断 : 投手判断;

    /// <summary>In reach, ahead, in a row it looks at; no obstacle test and no preference yet.</summary>
    private bool 可及(Data_单位主属性 data) => 可及族.判断(单位, data);

    /// <summary>Nearness for the preference: the straight distance less the candidate's thickness.</summary>
    private float 远近(Data_单位主属性 data) => Vector2.Distance(Transform.Position, data.Transform.Position) - data.判断_厚度;

    /// <summary>A non-obstacle enemy, taken over an obstacle target or a farther one.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data)
    {
        if (data.判断_障碍物 || !可及(data)) return false;
        var current = 单位.判断_当前目标;
        if (!current.Alive() || current!.判断_障碍物 || current == data) return true;
        return 远近(data) < 远近(current!);
    }

    /// <summary>An obstacle, taken only over no target or a farther obstacle.</summary>
    public bool 判断_目标判断_障碍物(Data_单位主属性 data)
    {
        if (!data.判断_障碍物 || !可及(data)) return false;
        var current = 单位.判断_当前目标;
        if (!current.Alive() || current == data) return true;
        return 远近(data) < 远近(current!);
    }

    protected override bool 判断_维持目标(Data_单位主属性 data) => 判断_目标判断(data) || 判断_目标判断_障碍物(data);

    /// <summary>The nearest non-obstacle enemy of the rows it looks at, else the nearest obstacle.</summary>
    public override void 行动_目标集判断()
    {
        var u = Data_主属性;
        if (u == null || u.攻击_间隔 < u.攻击_间隔上限 || u.判断_行 == 0 || 游戏管理器 is not { } gm) return;
        var rows = 扫描行 == 扫描行.三行 ? 3 : 1;
        for (var k = 0; k < rows; k++)
        {
            if (gm.单位集_获取(扫描行列(u.判断_行, k)) is not { } list) continue;
            for (var i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.Alive()) continue;
                if (判断_目标判断(c)) u.判断_当前目标 = c;
                if ((u.判断_当前目标 == null || u.判断_当前目标.判断_障碍物) && 判断_目标判断_障碍物(c)) u.判断_当前目标 = c;
            }
        }
    }

    protected override void 定义_帧事件(帧事件表 t)
    {
        base.定义_帧事件(t);
        t.事件(帧事件.攻击, static (投手植物行为 b) => b.行动_投掷()).于("attack");
    }

    /// <summary>The throw of "ATTACK": the timer restarts, a sound plays, the shells leave.</summary>
    protected virtual void 行动_投掷()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var aim = 目标 is { } t ? t.Transform.Position.X : Transform.Position.X + 无目标距离 * u.判断_当前方向;
        var shell = 投出(物体_子弹, aim, 0f, 出手高度);
        if (shell != null) shell.判断_当前目标 = 目标;
    }

    /// <summary>
    /// One shell toward <paramref name="瞄准x"/>, arriving <paramref name="纵移"/> up or down the field over the same
    /// flight: the plant's camp, row and damage, a random time factor, the arc from <paramref name="高度"/> sizes up.
    /// An aim at the plant's own x falls straight down where it stands.
    /// </summary>
    protected Data_子弹主属性? 投出(Template? 模板, float 瞄准x, float 纵移, float 高度)
    {
        var u = 单位;
        var r = 子弹创建.直线(模板, u, u.判断_当前方向, u.攻击_伤害值 * u.属性修正_伤害值, 1f, 0f, 0f, 0f);
        if (r == null) return null;
        var k = Platform.Time.Rand.Range(0.8f, 1.2f);
        var h0 = u.属性修正_尺寸 * 高度;
        r.判断_当前方向 = u.判断_当前方向;
        r.判断_速度倍率 = k;
        r.判断_高度 = h0;
        r.移动_高度速度 = 出手速度 - h0;
        (r.移动_移动速度, r.移动_方向) = 轨迹(r.Transform.Position.X - 瞄准x, 纵移, k, u.判断_当前方向);
        r.骨架就位();
        return r;
    }

    /// <summary>
    /// The ground track of a shell <paramref name="横距"/> across from its aim and <paramref name="纵移"/> below or
    /// above it, for time factor <paramref name="k"/>: the speed that brings it 0.95 of the way across in one scaled
    /// second, and a direction along the facing that gains the change up or down the field over the same flight. With
    /// no distance across there is no track to share that change out over: the shell falls straight where it stands.
    /// </summary>
    public static (float 速度, Vector2 方向) 轨迹(float 横距, float 纵移, float k, float 朝向)
    {
        var v = MathF.Abs(横距) * 落点比例 * k;
        return (v, new Vector2(朝向, v > 1e-4f ? k * 纵移 / v : 0f));
    }
}

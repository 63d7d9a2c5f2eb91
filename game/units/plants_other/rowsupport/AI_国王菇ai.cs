using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Physics;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The king mushroom: planted, it summons its retinue (a guard mushroom on each free ground cell to its right, left,
/// below and above); then it charges and blesses every planted mushroom of its camp anywhere on the field, 1.3 times
/// damage for 10 s. Like the other mushrooms it sleeps by day until a coffee bean wakes it, and asleep it does not
/// charge. Rebuilt from the endless save it summons nobody: its retinue is saved on its own.
/// </summary>
public sealed class AI_国王菇ai : 充能增益行为<TX_国王菇Buff>
{
    public const string 祝福 = "国王菇BUFF";
    public const float 祝福时长 = 10f;

    /// <summary>Where the retinue is called, from the king's place, in this order: right, left, below, above.</summary>
    public static readonly Vector2[] 召唤点 = [new(2.5f, 0), new(-2.5f, 0), new(0, -2), new(0, 3)];

    /// <summary>Width of the strip that looks for the cell at a summon point.</summary>
    public const float 召唤查找宽度 = 2f;

    private static readonly int[] 全场 = [1, 2, 3, 4, 5, 6];

    private static readonly 行为表 国王表 = 行为表.蘑菇射手 with { 扫描 = 扫描方式.自定 };

    /// <summary>The unit of the retinue.</summary>
    public Template? 物体_召唤物;

    /// <summary>Played once when the king calls at least one of its retinue.</summary>
    public List<string> 音效_召唤 = new();

    /// <summary>Played at each blessing.</summary>
    public List<string> 音效_祝福 = new();

    protected override 行为表 表 => 国王表;

    protected override string 状态名 => 祝福;

    protected override float 状态时长 => 祝福时长;

    /// <summary>It blesses whoever is on the field, whatever is left of the blessing.</summary>
    protected override bool 续期才脉冲 => false;

    protected override int 基准行 => 0;

    protected override ReadOnlySpan<int> 扫描行 => 全场;

    protected override ReadOnlySpan<int> 脉冲行 => 全场;

    protected override int 行距(bool 脉冲) => int.MaxValue;

    protected override bool 判断_受益(Data_单位主属性 ally, bool 脉冲) => ally.种族_蘑菇 && ally.种植判断_普通;

    protected override void 脉冲开始(List<Data_单位主属性> 候选) => 随机音效(音效_祝福);

    protected override void Start()
    {
        base.Start();
        if (Enabled && Data_主属性 is { 无尽创建: false }) 行动_召唤随从();
    }

    /// <summary>Asleep it neither charges nor looks for a reason to pulse.</summary>
    protected override void 行动_状态机()
    {
        if (单位.状态机_状态 == "sj")
        {
            行动_目标维护();
            单位.判断_当前方向 = 单位.判断_前进方向;
            return;
        }
        base.行动_状态机();
    }

    /// <summary>The four summons, each onto the first ground cell under its point; a point off the lawn or on water calls none.</summary>
    public void 行动_召唤随从()
    {
        if (物体_召唤物 == null)
        {
            Log.Warning($"{this}: no retinue template; the king comes alone");
            return;
        }
        var hits = new List<Collider>();
        var occupants = new List<Collider>();
        var called = false;
        foreach (var offset in 召唤点)
        {
            Engine.Physics.OverlapBox(Transform.Position + offset, new Vector2(召唤查找宽度, 0), hits);
            foreach (var collider in hits)
                if (collider.GameObject.Tag == Data_地图格子.格子标签 && collider.GameObject.GetComponent<Data_地图格子>() is { 格子类型_地面可放置: true } cell)
                {
                    called |= 召唤(cell.Transform.Position - new Vector2(0, 0.5f), occupants);
                    break;
                }
        }
        if (called) 随机音效(音效_召唤);
    }

    /// <summary>One of the retinue at <paramref name="at"/>, unless a planted plant holds the cell already; whether one came.</summary>
    private bool 召唤(Vector2 at, List<Collider> hits)
    {
        Engine.Physics.OverlapPoint(at, hits);
        foreach (var collider in hits)
            if (collider.GameObject.Tag == Data_单位主属性.单位标签 && collider.GameObject.GetComponent<Data_单位主属性>() is { 判断_占据格子: true, 种植判断_普通: true })
                return false;
        if (Engine.Instantiate(物体_召唤物, at)?.GetComponent<Data_单位主属性>() is not { } guard) return false;
        guard.判断_前进方向 = 单位.判断_前进方向;
        guard.判断_阵营 = 单位.判断_阵营;
        return true;
    }
}

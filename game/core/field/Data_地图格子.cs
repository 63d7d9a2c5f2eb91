using System.Numerics;
using Platform.Physics;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// One grid cell of the battle field: it belongs to a camp, lies in a row and carries terrain flags. Tapping it (or a
/// PvP cell cursor confirming it) uses the camp's current card: the shovel removes what stands here; any other card
/// is checked against the placement rules, may replace the plant an upgrade needs or act on the occupant, creates
/// its unit at the cell's anchor and is paid for.
/// </summary>
public sealed partial class Data_地图格子 : Component, I种植格子
{
    /// <summary>Object tag of every cell.</summary>
    public const string 格子标签 = "地图格子";

    /// <summary>How far below the cell's position units are created and the point queries look.</summary>
    public const float 锚点下移 = 0.5f;

    /// <summary>The kind of the plant a purple card replaced here, kept until the card's unit is created; empty afterwards.</summary>
    public string? 标签;

    /// <summary>That plant's damage, given to a new unit that takes over from it (<see cref="I替换种植响应"/>).</summary>
    public float 攻击力;

    public bool 格子类型_地面可放置;

    /// <summary>A water cell.</summary>
    public bool 格子类型_水中可放置;

    public bool 格子类型_空中可放置;

    /// <summary>Base-line cell of its camp: tombstone cards may go here without a tombstone; a well-prepared camp's units get more armour here.</summary>
    public bool 底线格子;

    /// <summary>The cell's row, for one draw-order correction.</summary>
    public int rowNum = 1;

    /// <summary>Walking direction given to units planted here.</summary>
    public int 方向 = 1;

    /// <summary>The camp the cell serves: its current card and sun are used.</summary>
    public int 阵营 = 1;

    /// <summary>Set by the rule check when the card acts on the occupant and no unit is created.</summary>
    public bool 不种植实体;

    // Cleared by every rule check; a new unit boards a water base on its own first frame.
    public bool 水路承载;
    public float 种植高度;
    public Data_单位主属性? 承载者;

    /// <summary>"地面" or "水中": picks the planting sound.</summary>
    public string? 种植类型;

    // The occupant that made way for the card at the last rule check; it is handed the unit planted in its place.
    private I卡牌作用响应? _让位者;

    /// <summary>Where new units are created and what stands here is looked for.</summary>
    public Vector2 锚点 => Transform.Position - new Vector2(0, 锚点下移);

    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;
    private static Mannger_游戏管理器? 游戏管理器 => 战局.游戏管理器;

    /// <summary>What takes this cell's taps: its lawn's, or the cell's own when it was laid without a lawn.</summary>
    public 格子点按? 点按;

    protected override void Start()
    {
        if (点按 == null) 点按 = GameObject.AddComponent<格子点按>();
    }

    /// <summary>The first cell at a world point, in the order of the point query; null when none.</summary>
    public static Data_地图格子? 格子于(Engine engine, Vector2 point) => 格子于(engine, point, new List<Collider>());

    /// <summary>As <see cref="格子于(Engine, Vector2)"/>, the query filling <paramref name="hits"/>.</summary>
    public static Data_地图格子? 格子于(Engine engine, Vector2 point, List<Collider> hits)
    {
        engine.Physics.OverlapPoint(point, hits);
        foreach (var collider in hits)
            if (collider.GameObject.Tag == 格子标签 && collider.GameObject.GetComponent<Data_地图格子>() is { } cell && cell.IsActiveAndEnabled)
                return cell;
        return null;
    }

    /// <summary>
    /// The tap with the camp's current card: nothing without a card or when the camp's sun is short; the shovel
    /// removes; any other card is planted when the placement rules allow it.
    /// </summary>
    [ByName]
    public void 点击()
    {
        var ui = UI管理器;
        if (ui == null) return;
        var card = 阵营资源.当前卡槽(ui, 阵营);
        if (!card.Alive()) return;
        if (!阵营资源.阳光(ui, 阵营, out var sun) || sun < card!.资源_价格) return;

        if (card.是铲子)
        {
            行动_铲除(ui, card);
            return;
        }
        if (!决定种植(ui, card, out var coffee))
        {
            说明拒绝(ui, card);
            return;
        }
        行动_种植(ui, card, coffee);
    }

    /// <summary>A tap the unit's own planting rule refused is heard and told, as a refused card tap is.</summary>
    private void 说明拒绝(Mannger_UI管理器 ui, Data_卡槽 card)
    {
        if (card.种植条件 is not { 拒绝说明: { } why } rule || rule.允许种植(this, card)) return;
        播放(ui.音效_错误);
        HostBridge.AdShow.AdAlert(why.中文, why.英文);
    }

    /// <summary>The unit records at the anchor, tagged "单位", in the order of the point query.</summary>
    private List<Data_单位主属性> 锚点单位()
    {
        var result = new List<Data_单位主属性>();
        foreach (var collider in Engine.Physics.OverlapPoint(锚点))
        {
            if (collider.GameObject.Tag != Data_单位主属性.单位标签) continue;
            if (collider.GameObject.GetComponent<Data_单位主属性>() is { } unit && !result.Contains(unit)) result.Add(unit);
        }
        return result;
    }

    private void 播放(List<string> clips) => 输出.输出_音效(Engine.VisualRandom.Pick(clips));
}

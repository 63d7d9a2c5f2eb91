using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// Fills the battle chooser with a whole roster's worth of entries for looking at its pages: every plant card of the
/// assets, repeated in turn until <see cref="数量"/> entries stand in the chooser, then shows page <see cref="页"/>.
/// </summary>
public sealed class 演示_满卡选卡框 : Component
{
    /// <summary>Entries the chooser holds once filled.</summary>
    public int 数量 = 130;

    /// <summary>The page shown once filled, from 1.</summary>
    public int 页 = 2;

    private int _信息页 = -1;

    protected override void Start()
    {
        if (战局.UI管理器?.UI_选择卡牌框 is not { } chooser || Engine.Templates is not TemplateStore store) return;
        var entries = 0;
        foreach (var child in chooser.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() != null) entries++;
        var plants = new List<string>();
        foreach (var path in store.Paths)
        {
            if (entries >= 数量) break;
            if (!path.StartsWith("卡牌/", StringComparison.Ordinal) || Engine.Instantiate(path, null, chooser) is not { } go) continue;
            // A fixed card (a pool's locked variant) would take a bar slot by itself.
            if (go.GetComponent<Data_卡槽>() is { 是植物卡: true, 固定: false } card)
            {
                选卡模式(card);
                plants.Add(path);
                entries++;
            }
            else Engine.Destroy(go);
        }
        for (var i = 0; plants.Count > 0 && entries < 数量 && i < 数量; i++)
            if (Engine.Instantiate(plants[i % plants.Count], null, chooser)?.GetComponent<Data_卡槽>() is { } copy)
            {
                选卡模式(copy);
                entries++;
            }
        chooser.GameObject.GetComponent<分页卡牌网格>()?.翻到(页 - 1);
    }

    // Whenever a page is shown (the grid has laid it out by the Update): the info box shows its first card that
    // cannot be planted yet (its reason with it), as the pointer over it would.
    protected override void Update()
    {
        if (战局.UI管理器 is not { UI_选择卡牌框: { } chooser } ui || chooser.GameObject.GetComponent<分页卡牌网格>() is not { } grid
            || grid.当前页 == _信息页) return;
        _信息页 = grid.当前页;
        Data_卡槽? shown = null;
        foreach (var card in grid.排序)
            if (grid.所在页(card) == grid.当前页 && (shown == null || !选卡条件.可种植(card, ui)))
            {
                shown = card;
                if (!选卡条件.可种植(card, ui)) break;
            }
        shown?.显示选卡信息(ui);
    }

    private static void 选卡模式(Data_卡槽 card)
    {
        card.模式_战斗框 = false;
        card.模式_选卡框 = true;
    }
}

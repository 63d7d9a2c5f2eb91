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
            if (go.GetComponent<Data_卡槽>() is { 是植物卡: true } card)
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

    private static void 选卡模式(Data_卡槽 card)
    {
        card.模式_战斗框 = false;
        card.模式_选卡框 = true;
    }
}

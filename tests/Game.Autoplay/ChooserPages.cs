using System.Numerics;
using Game.Core;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>The chooser's page arrows, as a player turns to a card that stands on another page.</summary>
public static class ChooserPages
{
    /// <summary>
    /// The arrow to tap towards the page that holds <paramref name="card"/>; null when the card is on the page shown,
    /// is not the grid's, or the arrow takes no tap.
    /// </summary>
    public static Vector2? Toward(Engine engine, Mannger_UI管理器 hud, Data_卡槽 card)
    {
        if (hud.UI_选择卡牌框?.GameObject.GetComponent<分页卡牌网格>() is not { } grid) return null;
        var page = grid.所在页(card);
        if (page < 0 || page == grid.当前页) return null;
        var arrow = page > grid.当前页 ? grid.UI_下一页 : grid.UI_上一页;
        return arrow is { Interactable: true } ? FieldView.WidgetPoint(engine, arrow.GameObject) : null;
    }
}

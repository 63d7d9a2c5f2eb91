using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Autoplay;

/// <summary>
/// The card chooser as the scripted player reads it. A card is named as its card template is (the template
/// <c>卡牌/NAME</c> is given as NAME), and found in the chooser by that template's unit, so a card given by name is
/// the one a player would tap, wherever the chooser lays it out.
/// </summary>
public static class Chooser
{
    public const string CardTemplatePrefix = "卡牌/";

    /// <summary>The cards the chooser offers, in its order.</summary>
    public static List<Data_卡槽> Offered(Mannger_UI管理器 hud)
    {
        var cards = new List<Data_卡槽>();
        if (hud.UI_选择卡牌框 is not { } chooser) return cards;
        foreach (var child in chooser.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { } card) cards.Add(card);
        return cards;
    }

    /// <summary>The chooser's card of the card template <c>卡牌/</c><paramref name="name"/>; null when there is no such template or the chooser lacks it.</summary>
    public static Data_卡槽? Find(Engine engine, Mannger_UI管理器 hud, string name)
    {
        if (UnitOf(engine, name) is not { } unit) return null;
        foreach (var card in Offered(hud))
            if (unit.Equals(card.资源_单位)) return card;
        return null;
    }

    /// <summary>The unit the card template <c>卡牌/</c><paramref name="name"/> plants; null when there is no such card template.</summary>
    public static Template? UnitOf(Engine engine, string name)
        => engine.Templates?.Exists(CardTemplatePrefix + name) == true ? engine.ReadComponent<Data_卡槽>(CardTemplatePrefix + name)?.资源_单位 : null;

    /// <summary>
    /// Why the battle's chooser cannot give exactly <paramref name="cards"/>, in one line: no card named, a name
    /// given twice, a name with no card template, a card the chooser lacks, or more cards than the bar can hold.
    /// Null when it can.
    /// </summary>
    public static string? Problem(Engine engine, Mannger_UI管理器? hud, IReadOnlyList<string> cards)
    {
        if (cards.Count == 0) return "--cards names no card (give card names separated by commas)";
        if (hud == null || hud.UI_选择卡牌框 == null) return "this battle has no card chooser";
        for (var i = 0; i < cards.Count; i++)
        {
            var name = cards[i];
            if (cards.Take(i).Contains(name)) return $"card \"{name}\" is given twice";
            if (UnitOf(engine, name) == null) return $"unknown card \"{name}\": there is no card template {CardTemplatePrefix}{name}";
            if (Find(engine, hud, name) == null) return $"card \"{name}\" is not in this battle's chooser";
        }
        var most = hud.卡牌框数 + hud.额外卡牌框上限;
        return cards.Count > most ? $"{cards.Count} cards given; the bar holds at most {most}" : null;
    }

    /// <summary>
    /// Before the battle's first frame: readies <paramref name="run"/> for a player who chooses exactly
    /// <paramref name="cards"/>, its bar holding that many (as a level with fewer or more slots gives), and returns
    /// null; or returns the <see cref="Problem"/> and changes nothing.
    /// </summary>
    public static string? Prepare(BattleRun run, IReadOnlyList<string> cards)
    {
        var hud = run.Engine.FindComponent<Mannger_UI管理器>();
        if (Problem(run.Engine, hud, cards) is { } problem) return problem;
        hud!.卡牌框数 = cards.Count;
        return null;
    }
}

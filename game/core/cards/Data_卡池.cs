using System.Runtime.CompilerServices;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A card pool: the cards a chooser offers. Pools are shared templates under <see cref="模板前缀"/> that battle
/// scenes name (the HUD manager's <c>选卡卡池</c>); a card joins a pool by naming it in its own <c>卡池</c>, so a new
/// card touches no pool. The pool's own data is the order: its leading cards, then every card that names it (by
/// template name), and the order of the families the chooser groups them in. A family of the pool's camp that none of
/// its cards is from is left out on purpose, with the reason written in <see cref="不含家族"/>.
/// </summary>
public sealed class Data_卡池 : Component
{
    public const string 模板前缀 = "卡池/";
    public const string 卡牌前缀 = "卡牌/";

    /// <summary>
    /// Cards the pool shows first, in this order, whether or not they name the pool. A chooser card's place is its
    /// index (the endless save stores it), so the cards that name the pool follow these.
    /// </summary>
    public List<Template> 卡牌 = new();

    /// <summary>The families the chooser shows first, in this order; the others follow in their usual order.</summary>
    public List<单位家族> 家族序 = new();

    /// <summary>The families of the pool's camp it leaves out, with the reasons.</summary>
    public List<卡池不含家族> 不含家族 = new();

    // The cards that name each pool, per template store: the card templates are read once, not at every battle.
    private static readonly ConditionalWeakTable<TemplateStore, Dictionary<string, List<Template>>> 索引 = new();

    /// <summary>The pool's name as cards give it: the template's path after <see cref="模板前缀"/>.</summary>
    public static string 名称(Template pool)
        => pool.Path.StartsWith(模板前缀, StringComparison.Ordinal) ? pool.Path[模板前缀.Length..] : pool.Path;

    /// <summary>
    /// The cards of the pool <paramref name="pool"/> in the chooser's order: its leading cards, then the cards that name
    /// it, the cheapest first (equal prices by template path); none, and logged, for a template that is no pool.
    /// </summary>
    public static List<Template> 读取(Engine engine, Template pool)
    {
        if (engine.Templates is not TemplateStore store || !store.Exists(pool.Path) || store.ReadComponent<Data_卡池>(pool.Path) is not { } read)
        {
            Log.Error($"card pool: '{pool.Path}' is no card pool template; the chooser offers none of it");
            return [];
        }
        var cards = new List<Template>(read.卡牌);
        if (索引之(store).TryGetValue(名称(pool), out var naming))
            foreach (var card in naming)
                if (!cards.Contains(card)) cards.Add(card);
        return cards;
    }

    /// <summary>The pool read as the chooser uses it (its order of families), or null for a template that is no pool.</summary>
    public static Data_卡池? 数据(Engine engine, Template pool)
        => engine.Templates is TemplateStore store && store.Exists(pool.Path) ? store.ReadRootComponent<Data_卡池>(pool.Path) : null;

    private static Dictionary<string, List<Template>> 索引之(TemplateStore store)
    {
        lock (索引)
        {
            if (索引.TryGetValue(store, out var known)) return known;
            var byPool = new Dictionary<string, List<(int 价格, Template 卡)>>(StringComparer.Ordinal);
            foreach (var path in store.Paths)
            {
                if (!path.StartsWith(卡牌前缀, StringComparison.Ordinal) || store.ReadRootComponent<Data_卡槽>(path) is not { } card) continue;
                foreach (var name in card.卡池)
                {
                    if (!byPool.TryGetValue(name, out var list)) byPool[name] = list = new();
                    if (!list.Exists(t => t.卡.Path == path)) list.Add((card.资源_价格, new Template(path)));
                }
            }
            var ordered = new Dictionary<string, List<Template>>(StringComparer.Ordinal);
            foreach (var (name, list) in byPool)
            {
                if (!store.Exists(模板前缀 + name))
                    Log.Warning($"card pool: {string.Join(", ", list.ConvertAll(t => t.卡.Path))} name the pool '{name}', which is no {模板前缀} template; no chooser offers them by it");
                list.Sort((a, b) => a.价格 != b.价格 ? a.价格.CompareTo(b.价格) : string.CompareOrdinal(a.卡.Path, b.卡.Path));
                ordered[name] = list.ConvertAll(t => t.卡);
            }
            索引.Add(store, ordered);
            return ordered;
        }
    }

    /// <summary>
    /// Lays the cards of <paramref name="pool"/> into <paramref name="chooser"/> in the pool's order, as choosable
    /// cards of <paramref name="camp"/>, each named after its card ("卡牌/向日葵" is "向日葵卡"); a paged chooser takes the
    /// pool's order of families.
    /// </summary>
    public static void 摆放(Engine engine, Template pool, Transform chooser, int camp)
    {
        if (chooser.GameObject.GetComponent<分页卡牌网格>() is { } grid) grid.家族序 = 数据(engine, pool)?.家族序 ?? [];
        foreach (var template in 读取(engine, pool))
        {
            var go = engine.Instantiate(template, null, chooser);
            if (go?.GetComponent<Data_卡槽>() is not { } card)
            {
                Log.Error($"card pool '{pool.Path}': '{template.Path}' gives no card; left out");
                if (go != null) engine.Destroy(go);
                continue;
            }
            go.Name = template.Path[(template.Path.LastIndexOf('/') + 1)..] + "卡";
            card.模式_战斗框 = false;
            card.模式_选卡框 = true;
            card.阵营 = camp;
        }
    }
}

/// <summary>Families a pool leaves out, and why: the choice is written in the pool's data, where the next card's author reads it.</summary>
public sealed class 卡池不含家族
{
    public List<单位家族> 家族 = new();
    public string 理由 = "";
}

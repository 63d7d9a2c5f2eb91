using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A card pool: the card templates a chooser offers, in the order it shows them. Pools are shared templates under
/// <see cref="模板前缀"/> that battle scenes name (the HUD manager's <c>选卡卡池</c>), so a card joins every chooser
/// of its kind in one place.
/// </summary>
public sealed class Data_卡池 : Component
{
    public const string 模板前缀 = "卡池/";

    public List<Template> 卡牌 = new();

    /// <summary>The cards of the pool <paramref name="pool"/>; none, and logged, for a template that is no pool.</summary>
    public static IReadOnlyList<Template> 读取(Engine engine, Template pool)
    {
        if (engine.Templates?.Exists(pool.Path) == true && engine.ReadComponent<Data_卡池>(pool) is { } read) return read.卡牌;
        Log.Error($"card pool: '{pool.Path}' is no card pool template; the chooser offers none of it");
        return [];
    }

    /// <summary>
    /// Lays the cards of <paramref name="pool"/> into <paramref name="chooser"/> in the pool's order, as choosable
    /// cards of <paramref name="camp"/>, each named after its card ("卡牌/向日葵" is "向日葵卡").
    /// </summary>
    public static void 摆放(Engine engine, Template pool, Transform chooser, int camp)
    {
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

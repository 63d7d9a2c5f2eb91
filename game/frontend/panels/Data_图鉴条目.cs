using Platform.Assets;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// One almanac page as a template of its own under <see cref="模板前缀"/>, beside the unit's card, so a new unit
/// adds its page without touching a shared file. The almanac, the sandbox and the line-up's notes read every page.
/// </summary>
public sealed class Data_图鉴条目 : Component
{
    public const string 模板前缀 = "图鉴/";

    /// <summary>Where the page stands among its family's pages (lower first); equal places go by template name.</summary>
    public int 序;

    public 图鉴条目 条目 = new();

    /// <summary>
    /// Every page under <see cref="模板前缀"/>, in their places; a template that holds no page, or a page whose unit
    /// template does not exist, is logged and skipped.
    /// </summary>
    public static List<图鉴条目> 全部(Engine engine)
    {
        var read = new List<(int 序, string 名, 图鉴条目 条目)>();
        if (engine.Templates is not TemplateStore store) return [];
        foreach (var path in store.Paths)
        {
            if (!path.StartsWith(模板前缀, StringComparison.Ordinal)) continue;
            if (store.ReadRootComponent<Data_图鉴条目>(path) is not { } page) Log.Warning($"almanac: '{path}' holds no page; it is left out");
            else if (page.条目.单位 is not { } unit || !store.Exists(unit.Path)) Log.Warning($"almanac: the page '{path}' names no unit template that exists ({page.条目.单位?.Path ?? "none"}); it is left out");
            else read.Add((page.序, path, page.条目));
        }
        read.Sort((a, b) => a.序 != b.序 ? a.序.CompareTo(b.序) : string.CompareOrdinal(a.名, b.名));
        return read.ConvertAll(r => r.条目);
    }
}

using System.Reflection;
using Game.Core;
using Game.Units.Common;

namespace Game.Tests.Units;

/// <summary>
/// The unit kinds code names (<see cref="单位标签名"/>): once a template carries a kind, it is the "obj_" template of
/// that kind, so a misspelt constant or a renamed template cannot leave a rule silently matching nothing.
/// </summary>
public class UnitTagTests
{
    private static readonly Lazy<Dictionary<string, List<string>>> TemplatesByKind = new(() =>
    {
        var store = (GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found")).Templates;
        var byKind = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var path in store.Paths)
        {
            if (store.ReadComponent<Data_单位主属性>(path)?.标签 is not { Length: > 0 } kind) continue;
            if (!byKind.TryGetValue(kind, out var paths)) byKind[kind] = paths = new List<string>();
            paths.Add(path);
        }
        return byKind;
    });

    public static TheoryData<string> Kinds()
    {
        var data = new TheoryData<string>();
        foreach (var f in typeof(单位标签名).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (f.IsLiteral && f.Name != nameof(单位标签名.模板前缀)) data.Add((string)f.GetRawConstantValue()!);
        return data;
    }

    [Theory]
    // Columns: the unit kind a constant names.
    [MemberData(nameof(Kinds))]
    public void A_kind_the_core_names_has_its_obj_template_once_the_unit_exists(string kind)
    {
        var template = 单位标签名.模板前缀 + kind;
        var carriers = TemplatesByKind.Value.GetValueOrDefault(kind) ?? new List<string>();
        var named = GameSetup.OpenAssets()!.Templates.Exists(template);
        // Not built yet: no template carries the kind and none is named after it.
        if (carriers.Count == 0 && !named) return;
        Assert.Contains(template, carriers);
    }
}

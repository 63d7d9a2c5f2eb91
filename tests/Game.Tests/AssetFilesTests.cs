using System.Globalization;
using System.Text.RegularExpressions;
using Game;
using Platform.Assets;
using Platform.Rendering;

namespace Game.Tests;

/// <summary>Loads every data file under assets/ with the game's component types; any unknown name or field fails it.</summary>
public partial class AssetFilesTests
{
    // Asset kinds: the folder under assets/ and the check of one file in it (its problems; none when it loads).
    // Another kind (armatures, levels) plugs in as a row with its own loader.
    private static readonly (string Folder, Func<AssetStore, string, List<string>> Check)[] Kinds =
    {
        (AssetStore.TemplatesFolder, (store, file) => store.Templates.Check(store.Templates.PathOf(file))),
        (AssetStore.ScenesFolder, (store, file) => store.Scenes.Check(store.Scenes.PathOf(file))),
        ("physics", (_, file) => CheckLoads(() => Platform.Physics.LayerMatrix.Load(file))),
        ("armatures", (store, file) => CheckArmature(Path.Combine(store.Root, "armatures"), file)),
        (PictureLibrary.Folder, (store, file) => CheckPicture(Path.Combine(store.Root, PictureLibrary.Folder), file)),
        ("主机", (store, file) => Game.HostBridge.Desktop.DesktopAds.Problems(File.ReadAllText(file),
            name => PictureLibrary.FromDirectory(Path.Combine(store.Root, PictureLibrary.Folder)).Find(name) != null)),
    };

    private static List<string> CheckLoads(Action load)
    {
        try { load(); return new List<string>(); }
        catch (Exception e) { return new List<string> { e.Message }; }
    }

    private static List<string> CheckArmature(string folder, string file)
    {
        var name = Path.GetRelativePath(folder, file).Replace('\\', '/')[..^".json".Length];
        return Platform.Animation.ArmatureLibrary.FromDirectory(folder).TryLoad(name, out _, out var error)
            ? new List<string>()
            : new List<string> { error! };
    }

    private static List<string> CheckPicture(string folder, string file)
    {
        var name = Path.GetRelativePath(folder, file).Replace('\\', '/');
        return PictureLibrary.FromDirectory(folder).TryLoad(name, out _, out var error)
            ? new List<string>()
            : new List<string> { error! };
    }

    private static readonly Lazy<AssetStore?> Store = new(() => GameSetup.OpenAssets());

    private static string Root => Store.Value?.Root ?? throw new InvalidOperationException("no assets folder found");

    public static IEnumerable<object[]> Files()
    {
        foreach (var (folder, _) in Kinds)
        {
            var dir = Path.Combine(Root, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                yield return new object[] { folder, Path.GetRelativePath(dir, file).Replace('\\', '/') };
        }
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_asset_file_loads(string folder, string file)
    {
        var full = Path.Combine(Root, folder, file);
        var problems = Kinds.Single(k => k.Folder == folder).Check(Store.Value!, full);
        problems.AddRange(EscapedText(full));
        Assert.True(problems.Count == 0, string.Join(Environment.NewLine, problems));
    }

    [Fact]
    public void Every_data_file_belongs_to_a_kind_with_a_loader_and_the_first_scene_exists()
    {
        var orphans = Directory.EnumerateFiles(Root, "*.json", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/'))
            .Where(rel => rel != AssetRoot.Marker && !Kinds.Any(k => rel.StartsWith(k.Folder + "/", StringComparison.Ordinal)))
            .ToList();

        Assert.True(orphans.Count == 0, "no loader checks: " + string.Join(", ", orphans));
        Assert.NotNull(Store.Value!.Scenes.NameOf(0));
    }

    // Family bases (单位/) may preset an abstract behaviour for the templates built on them; every other template is
    // made as an object, so a unit that forgot to name its own behaviour would walk on without one.
    [Fact]
    public void Every_template_outside_the_family_bases_fills_the_presets_it_inherits()
    {
        var templates = Store.Value!.Templates;
        var unfilled = templates.Paths.Where(p => !p.StartsWith("单位/", StringComparison.Ordinal))
            .SelectMany(p => templates.UnfilledPresets(p).Select(u => $"{p}: {u}")).ToList();

        Assert.True(unfilled.Count == 0, string.Join(Environment.NewLine, unfilled));
    }

    // Data files stay readable: Chinese and other text written as it is, not as \uXXXX escapes.
    private static IEnumerable<string> EscapedText(string file)
    {
        var text = File.ReadAllText(file);
        foreach (Match m in Escape().Matches(text))
            if (int.Parse(m.Groups[1].Value, NumberStyles.HexNumber, CultureInfo.InvariantCulture) >= 0x80)
                yield return $"{file}: write '{m.Value}' as the character itself";
    }

    [GeneratedRegex(@"\\u([0-9a-fA-F]{4})")]
    private static partial Regex Escape();
}

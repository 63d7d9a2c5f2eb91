using System.Text.RegularExpressions;

namespace Game.Tests.Core;

/// <summary>
/// The battle core names no unit kind: its rules reach the units through hooks and template data, and the kinds that
/// code names live in game/units (<c>单位标签名</c>). Only the template prefix of a kind (<c>单位模板.前缀</c>) is the core's.
/// </summary>
public partial class CoreNamesNoUnitTests
{
    [GeneratedRegex(@"单位标签名\.")]
    private static partial Regex UnitTag();

    [Fact]
    public void No_file_under_game_core_names_a_unit_tag_constant()
    {
        var core = Path.Combine(Path.GetDirectoryName(GameSetup.OpenAssets()!.Root)!, "game", "core");
        Assert.True(Directory.Exists(core), core);
        foreach (var file in Directory.EnumerateFiles(core, "*.cs", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(core, file).Replace('\\', '/');
            var lines = File.ReadLines(file).Count(l => UnitTag().IsMatch(l));
            Assert.True(lines == 0, $"game/core/{name} names unit tags on {lines} lines");
        }
        Assert.False(File.Exists(Path.Combine(core, "unit", "单位标签名.cs")));
    }
}

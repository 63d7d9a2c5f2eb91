using System.Text;

namespace Game.Tests.Layering;

/// <summary>
/// The folders of game/ use only the layers below them (platform &lt; host_bridge &lt; core &lt; projectiles &lt; units &lt;
/// frontend &lt; frontend/scenes), and no two of game/'s top folders use each other, however indirectly.
/// </summary>
public class LayeringTests
{
    private static readonly Lazy<GameTypeGraph> Graph = new(() => GameTypeGraph.Load(typeof(GameSetup).Assembly.Location));

    // A reader that missed a kind of reference would let the layering drift unseen; one known use of each kind.
    // columns: the type that names, its folder, the type named, its folder, how it is named
    [Theory]
    [InlineData("Game.Frontend.战斗面板", "game/frontend/panels", "Game.Core.战斗事件", "game/core/battle", "method 接上")]
    [InlineData("Game.Projectiles.Data_子弹主属性", "game/projectiles", "Game.Core.I双倍抗性", "game/core/unit", "interface")]
    [InlineData("Game.Frontend.FrontendSetup", "game/frontend", "Game.Frontend.存档局外进度", "game/frontend", "field 进度")]
    [InlineData("Game.Frontend.战斗场景表", "game/frontend", "Game.Core.无尽阶段表", "game/core/endless", "constant 无尽阶段表.场景 in 战斗场景表.cs")]
    [InlineData("Game.HostBridge.Desktop.VideoRewards", "game/host_bridge/Desktop", "Game.HostBridge.AdShow", "game/host_bridge", "method Describe")]
    public void The_graph_sees_each_kind_of_reference(string from, string fromFolder, string to, string toFolder, string how)
        => Assert.Contains(new TypeReference(from, fromFolder, to, toFolder, how), Graph.Value.References);

    // columns: uses between folders ("a>b" is a using b), the folders that use each other (empty: none)
    [Theory]
    [InlineData("a>b b>c", "")]
    [InlineData("a>b b>a", "a, b")]
    [InlineData("a>b b>c c>a d>a", "a, b, c")]
    [InlineData("a>a", "")]
    public void Folder_cycles_finds_every_folder_of_a_loop(string uses, string loop)
    {
        var edges = uses.Split(' ').Select(u => u.Split('>')).Select(u => (u[0], u[1], "x"));
        var found = FolderCycles.Find(edges).Select(g => g.Split('\n')[0]);
        Assert.Equal(loop.Length == 0 ? [] : new[] { loop }, found);
    }

    [Fact]
    public void No_folder_uses_one_above_it()
    {
        var upward = new StringBuilder();
        foreach (var r in Graph.Value.References)
            if (GameLayers.Rank(r.FromFolder) < GameLayers.Rank(r.ToFolder)) upward.AppendLine(r.ToString());
        Assert.True(upward.Length == 0, "references to a higher layer:\n" + upward);
    }

    [Fact]
    public void Every_folder_has_a_layer()
    {
        var folders = Graph.Value.References.SelectMany(r => new[] { r.FromFolder, r.ToFolder }).Distinct().Where(f => GameLayers.Rank(f) == null);
        Assert.Empty(folders);
    }

    [Fact]
    public void No_type_is_split_across_layers()
    {
        var split = Graph.Value.SplitTypes.Where(s => s.Folders.Select(GameLayers.Rank).Distinct().Count() > 1).Select(s => $"{s.Type}: {string.Join(", ", s.Folders)}");
        Assert.Empty(split);
    }

    [Fact]
    public void Top_folders_form_no_cycle()
    {
        var cycles = FolderCycles.Find(Graph.Value.References.Select(r => (GameLayers.TopFolder(r.FromFolder), GameLayers.TopFolder(r.ToFolder), r)));
        Assert.True(cycles.Count == 0, "top folders of game/ that use each other:\n" + string.Join("\n", cycles));
    }

    // The uses between core's folders that still close a loop (a ">" b: a uses b), each made by a rule or a type that
    // has not found its own place yet. The list may only shrink: a use that joins a loop fails, and so does a listed
    // use that no longer closes one, so that it leaves the list.
    private static readonly string[] CoreLoopUses =
    [
        "battle>hud", "battle>unit",
        "cards>battle", "cards>hud", "cards>unit",
        "hud>battle", "hud>cards", "hud>pickups", "hud>spawner", "hud>unit",
        "pickups>battle", "pickups>hud",
        "spawner>battle", "spawner>cards", "spawner>hud", "spawner>unit",
        "unit>battle",
    ];

    [Fact]
    public void Core_folders_close_no_loop_beyond_the_listed_uses()
    {
        const string core = "game/core/";
        var uses = Graph.Value.References
            .Where(r => r.FromFolder.StartsWith(core, StringComparison.Ordinal) && r.ToFolder.StartsWith(core, StringComparison.Ordinal))
            .Select(r => (r.FromFolder[core.Length..], r.ToFolder[core.Length..], r));
        var looped = FolderCycles.Loops(uses).SelectMany(l => l.Uses).ToList();
        var added = looped.Where(u => !CoreLoopUses.Contains($"{u.From}>{u.To}")).Select(u => $"{u.From}>{u.To}: {u.Example}");
        var gone = CoreLoopUses.Where(listed => !looped.Exists(u => $"{u.From}>{u.To}" == listed));
        Assert.True(!added.Any(), "uses that join a loop of core's folders (give the hook a narrow interface, or move the rule to its owner):\n" + string.Join("\n", added));
        Assert.True(!gone.Any(), "listed uses that no longer close a loop; strike them from the list:\n" + string.Join("\n", gone));
    }
}

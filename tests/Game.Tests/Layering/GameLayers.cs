namespace Game.Tests.Layering;

/// <summary>
/// The layers of game/, lowest first: a folder may use the folders of its own layer and of those below it (the engine,
/// platform/, is its own assembly below them all). The files at game/'s root wire the whole game together and stand on top.
/// </summary>
public static class GameLayers
{
    private static readonly (string Folder, int Rank)[] Layers =
    [
        ("game/host_bridge", 1),
        ("game/core", 2),
        ("game/projectiles", 3),
        ("game/units", 4),
        ("game/frontend/scenes", 6),
        ("game/frontend", 5),
    ];

    private const int RootRank = 7;

    /// <summary>The rank of a folder ("game/core/hud"): higher stands above; null for a folder of no layer.</summary>
    public static int? Rank(string folder)
    {
        if (folder == "game") return RootRank;
        foreach (var (layer, rank) in Layers)
            if (folder == layer || folder.StartsWith(layer + "/", StringComparison.Ordinal)) return rank;
        return null;
    }

    /// <summary>The top folder a folder stands in ("game/core/hud" is in "game/core"); the root files are "game".</summary>
    public static string TopFolder(string folder)
    {
        if (folder == "game") return folder;
        var second = folder.IndexOf('/', "game/".Length);
        return second < 0 ? folder : folder[..second];
    }
}

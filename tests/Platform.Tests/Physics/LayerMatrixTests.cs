/*
 * Checks the table that says which physics layers collide, read from the game's own file, from
 * inline JSON and from a path that does not exist. Malformed content must throw with the offending
 * key, whereas a file missing at start-up must only be logged.
 */
using Platform.Logging;
using Platform.Physics;

namespace Platform.Tests.Physics;

public class LayerMatrixTests
{
    [Fact]
    public void The_games_file_hides_registered_units_from_row_triggers_only()
    {
        var m = LayerMatrix.Load(Path.Combine(RepoRoot(), "assets", "physics", "layers.json"));
        int row = m.LayerOf("行触发器"), waiting = m.LayerOf("单位待登记"), registered = m.LayerOf("单位已登记");
        Assert.Equal((13, 11, 12), (row, waiting, registered));
        // The ignored pair must hold whichever layer is asked first.
        Assert.False(m.Collides(row, registered));
        Assert.False(m.Collides(registered, row));
        Assert.True(m.Collides(row, waiting));
        Assert.True(m.Collides(registered, registered));
        Assert.True(m.Collides(0, registered));
        Assert.Equal(1 << 10, m.Mask("场景范围"));
    }

    [Fact]
    public void Pairs_may_name_layers_or_number_them_and_unknown_mask_names_are_logged()
    {
        // "五" is layer 5, so the second pair makes that layer ignore itself. The names are
        // declared after the pairs that use them, so property order must not matter.
        var m = LayerMatrix.FromJson("""{"ignore": [[3, 4], ["五", 5]], "layers": {"5": "五"}}""");
        Assert.False(m.Collides(4, 3));
        Assert.False(m.Collides(5, 5));
        Assert.True(m.Collides(3, 5));
        Log.ClearMemory();
        // The unknown name adds no bit: the mask stays 1 << 5 = 32.
        Assert.Equal(1 << 5, m.Mask("五", "无此层"));
        Assert.True(Log.Contains("无此层", LogLevel.Error));
    }

    // Columns: file content, the key the error must name (after the file name).
    [Theory]
    [InlineData("""{"ignores": []}""", "ignores")]
    [InlineData("""{"layers": {"32": "x"}}""", "layers.32")]
    [InlineData("""{"layers": {"1": "x", "2": "x"}}""", "layers.2")]
    [InlineData("""{"ignore": [[1, "nope"]]}""", "ignore[0][1]")]
    [InlineData("""{"ignore": [[1, 2, 3]]}""", "ignore[0]")]
    [InlineData("""[1, 2]""", "(root)")]
    [InlineData("""{"ignore": [""", "not valid JSON")]
    public void A_bad_file_fails_naming_the_file_and_the_key(string json, string key)
    {
        var e = Assert.Throws<InvalidDataException>(() => LayerMatrix.FromJson(json, "layers.json"));
        Assert.StartsWith($"layers.json: {key}", e.Message);
    }

    [Fact]
    public void A_missing_file_at_start_up_is_logged_and_every_layer_collides()
    {
        Log.ClearMemory();
        var m = LayerMatrix.LoadOrAllCollide(Path.Combine(Path.GetTempPath(), "no-such-dir-7d1", "layers.json"));
        // The game's file ignores this very pair, so a collision here shows the fallback matrix is
        // in use.
        Assert.True(m.Collides(13, 12));
        Assert.True(Log.Contains("no-such-dir-7d1", LogLevel.Error));
    }

    /// <summary>
    /// Walks up from the test binaries to the folder holding the solution file, so the tests must
    /// run from somewhere below it; otherwise it throws.
    /// </summary>
    private static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Quorvale.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }
}

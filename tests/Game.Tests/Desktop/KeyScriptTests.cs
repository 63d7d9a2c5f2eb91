using Game.Core;
using Game.Desktop;
using Game.Tests.Core;
using Platform.Logging;

namespace Game.Tests.Desktop;

/// <summary>The key script of --keys: what it reads, what it refuses, and the documented match it plays.</summary>
public class KeyScriptTests
{
    // Columns: script text, frames it takes (from the run's first frame), fragment of the error (empty: none).
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("Space", KeyScript.起始帧 + 2, "")]
    [InlineData("wait:30 E*3 # three steps\nReturn", KeyScript.起始帧 + 30 + 8, "")]
    [InlineData("Jump", 0, "'Jump' is no key press")]
    [InlineData("E*x", 0, "'E*x'")]
    [InlineData("7", 0, "'7'")]
    [InlineData("wait:-1", 0, "'wait:-1' waits no whole number")]
    public void A_script_reads_key_presses_and_waits_or_names_the_word_it_cannot_read(string text, long frames, string error)
    {
        var script = KeyScript.Parse(text, out var problem);
        if (error.Length == 0) Assert.Equal((frames, (string?)null), (script!.长度, problem));
        else Assert.Contains(error, problem);
    }

    [Fact]
    public void The_documented_match_script_plays_the_pvp_scene_to_a_banner()
    {
        var path = Path.Combine(GameSetup.OpenAssets()!.Root, "..", "docs", "pvp-match.keys");
        var script = KeyScript.Load(path, out var problem);
        Assert.True(script != null, problem);
        var f = new PvpFixture();
        Log.ClearMemory();
        for (long frame = 1; frame < 12000 && f.Hud.PVP胜方 == 0; frame++)
        {
            script.Apply(f.Engine, frame);
            f.Step();
        }
        Assert.Equal(2, f.Hud.PVP胜方);
        Assert.True(f.Hud.UI_阵营2胜利!.ActiveSelf);
        Assert.True(Log.Contains("PvP: camp 2 (the zombies) wins the match", LogLevel.Info), "the log does not say who won");
    }
}

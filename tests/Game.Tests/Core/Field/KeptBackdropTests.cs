using Game.Autoplay;
using Platform.Rendering;

namespace Game.Tests.Core;

/// <summary>
/// Where the window keeps layers, each battle scene's lawn and what lies under it are kept as one picture: drawn once
/// while the scripted player plays the battle's first minute, not anew every frame (a backdrop drawable whose look
/// moved would make the kept picture dearer than none).
/// </summary>
public sealed class KeptBackdropTests
{
    // Columns: a level, whose battle scene is the one the level picker or its menu opens.
    [Theory]
    [InlineData("关卡1")]
    [InlineData("关卡9")]
    [InlineData("关卡14")]
    [InlineData("关卡BOSS")]
    [InlineData("关卡郊外白天")]
    [InlineData("关卡郊外黑夜")]
    public void The_lawn_is_kept_once_through_the_battles_first_minute(string level)
    {
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed: 1);
        var painter = new RecordingPainter(run.Engine.ScreenSize) { KeepsLayers = true };
        var kept = 0;
        while (run.Outcome == null && run.GameSeconds < 60)
        {
            run.Step();
            painter.Clear();
            FrameRenderer.Draw(run.Engine, painter);
            if (painter.Calls.Any(c => c.Kind == nameof(IPainter.BeginKeptLayer))) kept++;
        }
        Assert.True(run.Begun, $"{level}: the battle did not begin");
        Assert.Equal(1, kept);
    }
}

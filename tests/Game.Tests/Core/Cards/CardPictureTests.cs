using System.Numerics;
using Game.Autoplay;
using Platform.Rendering;

namespace Game.Tests.Core;

/// <summary>
/// A card's unit picture is kept as one picture where the window keeps them, in a cell as large as the bounds it
/// gives: a stroke or a point outside them would be cut off at the cell's edge.
/// </summary>
public sealed class CardPictureTests
{
    [Fact]
    public void Every_cards_picture_lies_within_the_bounds_it_is_kept_by()
    {
        var run = BattleRun.Open("关卡7", new ScriptedPlayer(), seed: 1);
        var painter = new RecordingPainter(run.Engine.ScreenSize);
        var pictures = 0;
        for (var frame = 0; frame < 600 && pictures < 30; frame++)
        {
            run.Step();
            painter.Clear();
            run.Engine.Ui.Draw(run.Engine, painter);
            pictures = painter.Calls.Count(c => c.Kind == nameof(IPainter.DrawKept));
        }
        Assert.True(pictures >= 30, $"the chooser showed {pictures} card pictures");

        var calls = painter.Calls;
        for (var i = 0; i < calls.Count; i++)
        {
            if (calls[i].Kind != nameof(IPainter.DrawKept)) continue;
            var min = Vector2.Min(Vector2.Min(calls[i].Points[0], calls[i].Points[1]), Vector2.Min(calls[i].Points[2], calls[i].Points[3]));
            var max = Vector2.Max(Vector2.Max(calls[i].Points[0], calls[i].Points[1]), Vector2.Max(calls[i].Points[2], calls[i].Points[3]));
            var shapes = 0;
            for (var j = i + 1; j < calls.Count && calls[j].Kind is nameof(IPainter.FillPolygon) or nameof(IPainter.Polyline); j++, shapes++)
            {
                // A stroke reaches half its width past its points, 2.5 times that at a clamped mitre.
                var reach = calls[j].Kind == nameof(IPainter.Polyline) ? calls[j].Width * 1.25f : 0f;
                foreach (var p in calls[j].Points)
                    Assert.True(p.X - reach >= min.X - 0.01f && p.Y - reach >= min.Y - 0.01f && p.X + reach <= max.X + 0.01f && p.Y + reach <= max.Y + 0.01f,
                        $"picture {i}: a point at {p} (reach {reach}) outside {min} to {max}");
            }
            Assert.True(shapes > 0, $"picture {i} drew nothing");
        }
    }
}

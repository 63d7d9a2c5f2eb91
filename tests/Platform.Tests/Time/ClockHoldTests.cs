using Platform.Time;

namespace Platform.Tests.Time;

/// <summary>A host's hold of the whole game (a phone's video) beside the game's own pause.</summary>
public class ClockHoldTests
{
    // Columns: the scale when the hold begins, the scale the game sets while held (null: none), the scale after the release.
    [Theory]
    [InlineData(1f, null, 1f)]
    [InlineData(2f, null, 2f)]
    [InlineData(1f, 1f, 1f)] // a scene that started meanwhile set the clock going: it stays so
    [InlineData(0f, null, 0f)] // held during a pause: the pause stays
    public void A_release_gives_back_the_held_scale_unless_the_game_set_one_meanwhile(float before, float? meanwhile, float after)
    {
        var clock = new Clock { Scale = before };
        clock.Hold();
        Assert.Equal((0f, true), (clock.Scale, clock.Held));
        clock.Hold(); // a second video before the first is answered
        if (meanwhile is { } m) clock.Scale = m;

        clock.Release();

        Assert.Equal((after, false), (clock.Scale, clock.Held));
        clock.Release();
        Assert.Equal(after, clock.Scale);
    }
}

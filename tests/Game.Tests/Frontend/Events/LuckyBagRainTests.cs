using System.Numerics;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Tests.Frontend.Events;

/// <summary>The falling bags of the lucky-bag rain.</summary>
public sealed class LuckyBagRainTests
{
    [Fact]
    public void Bags_start_at_the_spawn_points_in_turn_fall_left_and_down_and_the_rain_ends_after_twenty_seconds()
    {
        var f = new EventFixture();
        var panel = f.Rain(needed: 99);
        panel.rainAnime!.italicPostions = [new(0, 500), new(200, 500), new(400, 500)];
        var rain = f.OpenRain(panel);
        var starts = new List<float>();
        var made = 0;
        var seen = new HashSet<Platform.Scene.GameObject>();
        var counted = new List<(string Text, float At)>();
        var t = 0f;
        for (; t < 21f && rain.time > 0; t += FlowFixture.Frame)
        {
            if (counted.Count == 0 || counted[^1].Text != rain.timeText!.Text) counted.Add((rain.timeText!.Text, t));
            foreach (var bag in rain.buttons)
                if (seen.Add(bag))
                {
                    made++;
                    if (starts.Count < 6) starts.Add(bag.Transform.LocalPosition.X);
                    Assert.Equal(bag.Transform.LocalPosition - new Vector2(1400), rain.DownLine);
                }
            f.Menu.Run(FlowFixture.Frame);
        }
        Assert.Equal([0f, 200f, 400f, 0f, 200f, 400f], starts);
        // The count shows each whole second left, 20 down to 1, a second apiece; the rain stops at 20 s, within a frame
        // (each change is seen on the frame after the one that made it).
        Assert.Equal(Enumerable.Range(1, 20).Reverse().Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)), counted.Select(c => c.Text));
        for (var i = 0; i < counted.Count; i++) Assert.InRange(counted[i].At, i - FlowFixture.Frame, i + 2 * FlowFixture.Frame);
        Assert.InRange(t, 20f - FlowFixture.Frame, 20f + 2 * FlowFixture.Frame);
        Assert.InRange(made, 45, 52);
        Assert.Equal(0, rain.time);
        Assert.Empty(rain.buttons);
        // The panel stays to say what came of the rain, until the player closes it.
        Assert.True(f.Flow.Shown<FDYPanel>());
        Assert.False(panel.FDYForm!.ActiveSelf);
        Assert.True(panel.结果!.GameObject.ActiveInHierarchy);
        Assert.Empty(f.Menu.Commands(ClientIde.Video));
    }

    // columns: the language, what the panel says when the rain stops with two bags caught of five
    [Theory]
    [InlineData(Language.English, "you caught 2 of the 5 bags needed")]
    [InlineData(Language.Chinese, "接住了 2 个，需要 5 个")]
    public void A_rain_that_stops_short_says_what_was_caught_and_leaves_the_close_button(Language language, string said)
    {
        var f = new EventFixture();
        LanguageManager.mLanguage = language;
        var panel = f.Rain(needed: 5);
        var rain = f.OpenRain(panel);
        f.TapBag(rain);
        f.TapBag(rain);
        Assert.Contains("2 / 5", panel.计数!.Text);
        f.Flow.RunUntil(() => rain.time == 0, 21, "the end of the rain");
        f.Menu.Run(1f);

        Assert.True(f.Flow.Shown<FDYPanel>());
        Assert.Contains(said, panel.结果!.Text);
        Assert.Equal(1f, panel.closeBtn!.Transform.LocalScale.X, 0.01f);
        f.Flow.Tap(panel.closeBtn.GameObject);
        f.Menu.Run(0.7f);
        Assert.False(f.Flow.Shown<FDYPanel>());
        Assert.Equal(1f, Platform.Time.Time.Scale);
    }

    [Fact]
    public void The_close_button_stops_the_bags_still_falling()
    {
        var f = new EventFixture();
        var panel = f.Rain(needed: 99);
        var rain = f.OpenRain(panel);
        f.Menu.Run(5f);
        Assert.NotEmpty(rain.buttons);
        var bags = rain.buttons.ToList();
        f.Flow.Tap(panel.closeBtn!.GameObject);
        f.Menu.Run(0.1f);
        Assert.Empty(rain.buttons);
        Assert.All(bags, b => Assert.False(b.Alive() && !b.IsDestroyRequested));
    }
}

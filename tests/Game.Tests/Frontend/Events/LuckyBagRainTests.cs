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
        for (var t = 0f; t < 21f && panel.Alive() && !panel.IsHiding; t += FlowFixture.Frame)
        {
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
        Assert.InRange(made, 45, 52);
        Assert.Equal(0, rain.time);
        Assert.Empty(rain.buttons);
        Assert.True(panel.IsHiding || !panel.GameObject.ActiveInHierarchy);
        Assert.Empty(f.Menu.Commands(ClientIde.Video));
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

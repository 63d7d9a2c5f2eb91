using Platform.Scene;

namespace Platform.Tests.Scene;

/// <summary>What belongs to one engine stays with it: two engines side by side never see each other's.</summary>
public class EngineOwnedTests
{
    private sealed class Registry
    {
        public int Made;
    }

    [Fact]
    public void Each_engine_keeps_its_own_value_of_a_type()
    {
        var a = new Engine();
        var b = new Engine();
        var mine = a.Owned.GetOrAdd(() => new Registry { Made = 1 });

        Assert.Same(mine, a.Owned.GetOrAdd(() => new Registry { Made = 2 })); // made once
        Assert.Null(b.Owned.Get<Registry>());
        Assert.Equal(2, b.Owned.GetOrAdd(() => new Registry { Made = 2 }).Made);
        Assert.Equal(1, a.Owned.Get<Registry>()!.Made);
    }

    [Fact]
    public void Releasing_an_old_value_leaves_a_newer_one_in_place()
    {
        var e = new Engine();
        var old = new Registry();
        var newer = new Registry();
        e.Owned.Set(old);
        e.Owned.Set(newer);

        e.Owned.Release(old); // the old one's end (a manager destroyed after its successor woke)
        Assert.Same(newer, e.Owned.Get<Registry>());
        e.Owned.Release(newer);
        Assert.Null(e.Owned.Get<Registry>());
    }
}

using Game.Core;

namespace Game.Tests.Core;

/// <summary>
/// A behaviour class's frame-event table: what a class's entry does to its base's entry for the same event, seen both
/// in the dispatch and in the armature needs the table writes; one table serves every owner it is handed.
/// </summary>
public class FrameEventTableTests
{
    private sealed class Owner
    {
        public readonly List<string> Log = new();
    }

    // Columns: what the class does to the base's "ATTACK" entry (raised in "attack0"), which handler the event then
    // runs ("" for none), whether the dispatch reports it handled, and whether "attack0" must still raise it.
    [Theory]
    [InlineData("keep", "base", true, true)]
    [InlineData("replace", "class", true, true)]
    [InlineData("wrap", "class base", true, true)]
    [InlineData("ignore", "", false, true)]
    [InlineData("remove", "", false, false)]
    public void A_class_entry_changes_the_base_entry_in_dispatch_and_needs_alike(string change, string ran, bool handled, bool needed)
    {
        var t = new 帧事件表();
        t.事件(帧事件.攻击, static (Owner o) => o.Log.Add("base")).于("attack");
        switch (change)
        {
            case "replace":
                t.事件(帧事件.攻击, static (Owner o) => o.Log.Add("class"));
                break;
            case "wrap":
                var earlier = t.处理之(帧事件.攻击);
                t.事件(帧事件.攻击, (Owner o) =>
                {
                    o.Log.Add("class");
                    earlier?.Invoke(o);
                });
                break;
            case "ignore":
                t.忽略(帧事件.攻击);
                break;
            case "remove":
                t.移除(帧事件.攻击);
                break;
        }

        var (raised, other) = (new Owner(), new Owner());
        Assert.Equal(handled, t.分派(帧事件.攻击, raised));
        Assert.Equal(ran, string.Join(" ", raised.Log));
        Assert.Empty(other.Log);
        Assert.Equal(needed, Needs(t).Contains($"attack0 {帧事件.攻击}"));
    }

    [Fact]
    public void An_event_named_in_several_clips_is_needed_in_each_and_handled_once()
    {
        var owner = new Owner();
        var t = new 帧事件表();
        t.事件(帧事件.死亡, static (Owner o) => o.Log.Add("dead")).于("death").于片段("attack0").于("death");
        t.项("WALK1").于("walk");

        Assert.True(t.分派(帧事件.死亡, owner));
        Assert.False(t.分派("WALK1", owner));
        Assert.False(t.分派("NOT_RAISED", owner));
        Assert.Single(owner.Log);
        Assert.Equal(new[] { "death0 DEATH", "attack0 DEATH", "walk0 WALK1" }, Needs(t));
    }

    private static List<string> Needs(帧事件表 t)
    {
        var n = new 骨架需求();
        t.写入(n);
        return n.片段.SelectMany(c => c.事件.Select(e => $"{c.名称} {e}")).ToList();
    }
}

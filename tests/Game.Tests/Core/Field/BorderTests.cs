/*
 * Builds a border by hand in a started battle and brings objects into it, by moving them there or
 * letting them drive in, then checks which survive. Each test steps once before the move, so the
 * object enters the strip instead of being created inside it.
 */
using System.Numerics;
using Game.Core;
using Platform.Physics;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The borders round the field destroy whatever enters them, and nothing that stays inside.</summary>
public class BorderTests
{
    /// <summary>The right border strip, clear of the field.</summary>
    internal static GameObject Border(Engine engine)
    {
        var border = engine.CreateObject("边界右");
        border.Position = new Vector2(19, 0);
        var box = border.AddComponent<BoxCollider>();
        // Centred on x = 19, the strip covers x 18 to 20 and y -15 to 15.
        box.Size = new Vector2(2, 30);
        box.IsTrigger = true;
        border.AddComponent<Wj_边界>();
        return border;
    }

    [Fact]
    public void What_leaves_the_field_is_destroyed_and_what_stays_lives()
    {
        var f = new HudFixture().Start();
        var border = Border(f.Engine);
        var pea = f.Engine.CreateObject("豌豆");
        pea.AddComponent<BoxCollider>().Size = new Vector2(0.3f, 0.3f);
        var mower = f.Engine.CreateObject("割草机");
        mower.Position = new Vector2(10, -1);
        mower.AddComponent<BoxCollider>().Size = new Vector2(0.8f, 0.6f);
        // Nothing moves the mower by hand: started at x = 10, its front at 10.4 has 7.6 units to
        // drive to the strip within the two seconds.
        mower.AddComponent<Wj_割草机>().启动 = true;
        var stays = f.Engine.CreateObject("留下");
        stays.AddComponent<BoxCollider>().Size = new Vector2(1, 1);
        f.Step();
        pea.Position = new Vector2(18.5f, 2);
        f.Seconds(2);

        Assert.False(pea.Alive());
        Assert.False(mower.Alive());
        Assert.True(stays.Alive());
        Assert.True(border.Alive());
    }

    [Fact]
    public void An_object_taken_by_a_border_brings_back_the_object_its_imitator_remembers()
    {
        var f = new HudFixture().Start();
        var border = Border(f.Engine);
        var hidden = f.Engine.CreateObject("原物");
        hidden.SetActive(false);
        var copy = f.Engine.CreateObject("替身");
        copy.AddComponent<BoxCollider>().Size = new Vector2(0.5f, 0.5f);
        copy.AddComponent<ImitatorManager>().GetTager(hidden);
        f.Step();
        copy.Position = new Vector2(19, 0);
        f.Step(3);

        Assert.False(copy.Alive());
        // The test switched this object off and never back on, so only the copy's removal can have
        // revived it.
        Assert.True(hidden.ActiveSelf);
    }
}

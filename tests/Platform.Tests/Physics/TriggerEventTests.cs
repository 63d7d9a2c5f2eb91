/*
 * Checks which enter and exit events overlapping boxes report, by comparing the text trace that a
 * Step of a PhysicsScene returns. In a trace "t+u" means that t's listener heard u enter and "t-u"
 * that it heard u leave; a quiet step gives an empty string. Events tell of changes, so a typical
 * test places its boxes, steps once to set the starting pairs, changes something and compares the
 * next trace. The scenes come from the overridable NewScene, so a subclass runs the same cases in
 * other surroundings.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Scene;

namespace Platform.Tests.Physics;

public class TriggerEventTests
{
    /// <summary>
    /// The tests here get their scene through this method alone, and xUnit runs inherited tests
    /// too, so an override repeats them all in its own scene.
    /// </summary>
    private protected virtual PhysicsScene NewScene() => new();

    [Fact]
    public void Boxes_report_enter_once_when_they_touch_and_exit_when_they_part()
    {
        var s = NewScene();
        // t reaches from -1 to 1. A box without a given size is one unit wide, so u at 3 begins at
        // 2.5, clear of t.
        s.Box("t", 0, size: 2);
        var u = s.Box("u", 3);
        Assert.Equal("", s.Step());

        u.Transform.Position = new Vector2(1.5f, 0); // edges touch at x = 1
        Assert.Equal("t+u u+t", s.Step());
        // Nothing moved, so the pair still overlaps and stays silent: an enter is reported once,
        // not on each step.
        Assert.Equal("", s.Step());

        // The left edge of u is now at 1.01, and a gap of a hundredth is enough to end the pair.
        u.Transform.Position = new Vector2(1.51f, 0);
        Assert.Equal("t-u u-t", s.Step());
    }

    // Columns: case; what happens to u before step 1 (or inside its FixedUpdate), and before step 2; trace of step 1 | step 2.
    [Theory]
    [InlineData("toggled within one FixedUpdate", "t-u u-t t+u u+t | ")]
    [InlineData("disabled for a step", "t-u u-t | t+u u+t")]
    [InlineData("object deactivated for a step", "t-u | t+u u+t")]
    [InlineData("layer hidden for a step", "t-u u-t | t+u u+t")]
    [InlineData("layer hidden and shown between steps", " | ")]
    [InlineData("layers made blind to each other for a step", "t-u u-t | t+u u+t")]
    public void Switching_off_and_on_or_a_layer_change_reports_the_overlap_again(string change, string expected)
    {
        var s = NewScene();
        s.Box("t", 0, size: 2, layer: PhysicsScene.Row);
        var u = s.Box("u", 0, layer: PhysicsScene.Waiting);
        // The pair must have entered before the change, or the traces below would show a first
        // enter instead of an exit or a repeated one.
        Assert.Equal("t+u u+t", s.Step());

        Action first, second;
        switch (change)
        {
            case "toggled within one FixedUpdate":
                // The hook clears itself, so the toggle happens in step 1 only; left in place, it
                // would report the overlap again in step 2. Going off and on inside one step is
                // not cancelled out: both the exit and the enter are heard.
                first = () => s.OnFixedUpdate = () => { u.Enabled = false; u.Enabled = true; s.OnFixedUpdate = null; };
                second = () => { };
                break;
            case "disabled for a step":
                first = () => u.Enabled = false;
                second = () => u.Enabled = true;
                break;
            case "object deactivated for a step":
                // Deactivating the object silences u's own listener as well, so only t hears the
                // exit. Disabling just the collider leaves that listener able to hear it.
                first = () => u.GameObject.SetActive(false);
                second = () => u.GameObject.SetActive(true);
                break;
            case "layer hidden for a step":
                // Registered is a layer that t's layer, Row, does not see, so the pair ends
                // although neither box moved.
                first = () => u.GameObject.Layer = PhysicsScene.Registered;
                second = () => u.GameObject.Layer = PhysicsScene.Waiting;
                break;
            case "layers made blind to each other for a step":
                // Neither collider is touched here; the changed matrix alone has to end the pair
                // and later bring it back.
                first = () => s.Engine.Physics.Matrix.Set(PhysicsScene.Row, PhysicsScene.Waiting, false);
                second = () => s.Engine.Physics.Matrix.Set(PhysicsScene.Row, PhysicsScene.Waiting, true);
                break;
            default:
                // The layer is back before the step runs, so the pair goes on and both traces are
                // empty, unlike a collider toggled within a FixedUpdate.
                first = () => { u.GameObject.Layer = PhysicsScene.Registered; u.GameObject.Layer = PhysicsScene.Waiting; };
                second = () => { };
                break;
        }
        first();
        var step1 = s.Step();
        second();
        Assert.Equal(expected, $"{step1} | {s.Step()}");
    }

    // Columns: how u's box comes to cover t's without u's own position changing (u sits at 10, under a holder
    // under a root, both without colliders).
    [Theory]
    [InlineData("its parent moved")]
    [InlineData("the root above its parent moved")]
    [InlineData("its parent scaled")]
    [InlineData("put under another parent")]
    [InlineData("its offset changed")]
    [InlineData("its size changed")]
    public void A_box_follows_what_moves_it_besides_its_own_position(string how)
    {
        var s = NewScene();
        s.Box("t", 0, size: 2);
        var root = s.Engine.CreateObject("root");
        var holder = s.Engine.CreateObject("holder", root.Transform);
        holder.Transform.LocalPosition = new Vector2(10, 0);
        var u = s.Box("u", 0);
        // With keepWorld false u keeps its local position 0 and so lands on the holder at x = 10.
        // Its box spans 9.5 to 10.5, well away from t.
        u.Transform.SetParent(holder.Transform, keepWorld: false);
        Assert.Equal("", s.Step());

        switch (how)
        {
            case "its parent moved": holder.Transform.LocalPosition = Vector2.Zero; break;
            // The holder stays 10 to the right of the root, so moving the root to -10 brings u to
            // 0.
            case "the root above its parent moved": root.Position = new Vector2(-10, 0); break;
            case "its parent scaled": holder.Transform.LocalScale = new Vector2(25, 1); break; // 12.5 either side
            case "put under another parent": u.Transform.SetParent(s.Engine.CreateObject("other").Transform, keepWorld: false); break;
            case "its offset changed": u.Offset = new Vector2(-10, 0); break;
            // Centred on 10 and 20 wide, the box now spans 0 to 20 and overlaps t, which ends at
            // 1.
            default: u.Size = new Vector2(20, 1); break;
        }
        Assert.Equal("t+u u+t", s.Step());
    }

    [Fact]
    public void Events_of_one_step_come_exits_first_then_in_creation_order_of_the_pairs()
    {
        var s = NewScene();
        s.Box("w", 20);
        var r = s.Box("r", -20, size: 10);
        var z1 = s.Box("z1", 40);
        var p = s.Box("p", 20);
        var z2 = s.Box("z2", 60);
        // Only w and p, both at 20, overlap at first. This gives the next step an exit to report
        // ahead of its enters.
        Assert.Equal("w+p p+w", s.Step());

        // Placed against creation order; z1 and z2 stay apart, the row box covers all three.
        z2.Transform.Position = new Vector2(-1, 0);
        p.Transform.Position = new Vector2(0, 0);
        z1.Transform.Position = new Vector2(1, 0);
        r.Transform.Position = new Vector2(0, 0);
        // The creation order is w, r, z1, p, z2. Pairs sort by their older member and then by the
        // younger, so r's three come before z1 with p, and p with z2 comes last. Within a pair the
        // older one hears first. z1 and p count because they touch at 0.5.
        Assert.Equal("w-p p-w r+z1 z1+r r+p p+r r+z2 z2+r z1+p p+z1 p+z2 z2+p", s.Step());
    }

    // Columns: what is destroyed; trace of the next step. The exit reaches the side still there, naming the gone collider.
    [Theory]
    [InlineData("object", "t-u:gone")]
    [InlineData("collider only", "t-u:gone u-t")]
    public void A_destroyed_collider_ends_its_pairs_with_one_exit(string what, string expected)
    {
        var s = NewScene();
        s.Box("t", 0, size: 2);
        var u = s.Box("u", 0);
        s.Step();

        // Destroying the object takes u's listener with it, so only t hears the exit. Destroying
        // the collider leaves the object listening, and u hears it too.
        if (what == "object") s.Engine.Destroy(u.GameObject); else s.Engine.Destroy(u);
        Assert.Equal("", s.Step()); // removal takes effect at the end of this frame
        Assert.Equal(expected, s.Step());
        Assert.Equal("", s.Step());
        // The ended pair must be forgotten as well as reported, or a newcomer could be taken for
        // the old partner.
        Assert.Equal(0, s.Engine.Physics.ContactCount);

        // A newcomer in the same place (it may take over the gone collider's slot) is a new pair.
        s.Box("v", 0);
        Assert.Equal("t+v v+t", s.Step());
    }

    // Columns: case. Each is a pair that overlaps but must never report.
    [Theory]
    [InlineData("same object")]
    [InlineData("neither a trigger")]
    [InlineData("layers do not see each other")]
    [InlineData("nobody listens")]
    public void Pairs_that_do_not_count_report_nothing(string kind)
    {
        var s = NewScene();
        // t gets a recorder in all cases but "nobody listens", so elsewhere an empty trace is not
        // due to a missing listener.
        var t = s.Box("t", 0, size: 2, layer: PhysicsScene.Row, recorder: kind != "nobody listens");
        switch (kind)
        {
            case "nobody listens":
                s.Box("u", 0, recorder: false);
                s.Box("v", 0.5f, recorder: false);
                break;
            case "same object":
                t.GameObject.AddComponent<BoxCollider>();
                break;
            case "neither a trigger":
                t.IsTrigger = false;
                s.Box("u", 0).IsTrigger = false;
                break;
            default:
                s.Box("u", 0, layer: PhysicsScene.Registered);
                break;
        }
        Assert.Equal("", s.Step());
        // Such a pair is not merely silent: it is not counted as a contact at all.
        Assert.Equal(0, s.Engine.Physics.ContactCount);
    }

    [Fact]
    public void A_listener_hears_the_deaf_and_one_added_later_hears_the_overlap_begin()
    {
        var s = NewScene();
        s.Box("deaf", 0, recorder: false);
        var later = s.Box("later", 0.5f, recorder: false);
        s.Box("t", 1, size: 2);
        Assert.Equal("t+deaf t+later", s.Step());
        // Three pairs overlap, since deaf and later also share 0 to 0.5, but that pair has no
        // listener on either side and is not counted.
        Assert.Equal(2, s.Engine.Physics.ContactCount);

        later.GameObject.AddComponent<PhysicsScene.Recorder>().Trace = s.Trace;
        // The new listener makes the pair of deaf and later count from now on, so its enter comes
        // in this step.
        Assert.Equal("later+deaf", s.Step()); // the pair with t was heard all along: no second enter
        later.Transform.Position = new Vector2(9, 0);
        // Both pairs of later end. The one with deaf comes first as the older pair, and deaf
        // itself hears nothing.
        Assert.Equal("later-deaf later-t t-later", s.Step());
    }

    [Fact]
    public void A_collider_created_during_a_frame_joins_after_its_first_frame()
    {
        var s = NewScene();
        s.Box("t", 0, size: 2);
        s.Step();
        // The hook clears itself so that only one box is created.
        s.OnFixedUpdate = () => { s.Box("late", 0); s.OnFixedUpdate = null; };
        Assert.Equal("", s.Step()); // its Start has not run yet
        Assert.Equal("t+late late+t", s.Step());
    }
    [Fact]
    public void An_objects_second_collider_still_follows_its_moves_once_the_first_is_gone()
    {
        var s = NewScene();
        s.Box("t", 0, size: 2);
        var u = s.Box("u", 5);
        u.GameObject.AddComponent<BoxCollider>().Size = new Vector2(1, 1);
        Assert.Equal("", s.Step());

        // The object and its listener remain with the second collider, which must now notice the
        // object's moves by itself.
        s.Engine.Destroy(u);
        Assert.Equal("", s.Step());
        u.GameObject.Position = new Vector2(1.5f, 0);
        Assert.Equal("t+u u+t", s.Step());
    }
}

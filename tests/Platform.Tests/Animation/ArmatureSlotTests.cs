using System.Numerics;
using Platform.Logging;
using Platform.Mathx;
using Platform.Tests.Rendering;

namespace Platform.Tests.Animation;

public class ArmatureSlotTests
{
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Clip_keys_drive_a_slot_unless_its_display_is_handed_to_another_clip_name()
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        f.Run(6);
        Assert.Equal(1, arm.GetDisplayIndex("hand")); // loop0 shows display 1 from 0.5 s

        arm.SetDisplayIndex("hand", -1);
        f.Run(1);
        Assert.Equal(1, arm.GetDisplayIndex("hand")); // uncontrolled: the clip's keys win again

        arm.SetDisplayIndex("hand", -1);
        arm.SetDisplayController("hand", "null"); // no clip bears this name: frozen hidden
        f.Run(10);
        Assert.Equal(-1, arm.GetDisplayIndex("hand"));
        Assert.Equal(new[] { Blue }, Frames.Fills(f.Engine)); // only the body is drawn

        arm.SetDisplayIndex("hand", 1);
        arm.SetDisplayController("hand", "other0"); // only other0 may change it now
        f.Run(6);
        Assert.Equal(1, arm.GetDisplayIndex("hand"));
        arm.Play("other0");
        Assert.Equal(0, arm.GetDisplayIndex("hand"));

        arm.ReleaseDisplayController("hand");
        arm.Play("loop0");
        f.Run(6);
        Assert.Equal(1, arm.GetDisplayIndex("hand"));
    }

    [Fact]
    public void Tint_multiplies_every_part_and_bad_slot_requests_hide_or_are_ignored_with_a_log_line()
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        f.Run(6);
        arm.Tint = new Color(1, 0.5f, 1, 1);
        // Back to front: body (blue), then the hand's green box under the slot's half alpha.
        Assert.Equal(new[] { new Color(0, 0, 1), new Color(0, 0.5f, 0, 128 / 255f) }, Frames.Fills(f.Engine));

        arm.SetDisplayController("hand", "null");
        arm.SetDisplayIndex("hand", 5);
        Assert.Single(Frames.Fills(f.Engine));
        Assert.True(Log.Contains("slot 'hand' has no display 5", LogLevel.Warning));

        arm.SetDisplayIndex("no such slot", 0);
        Assert.True(Log.Contains("has no slot 'no such slot'", LogLevel.Warning));
        Assert.Equal(arm.Transform.Position, arm.GetBoneWorldPosition("no such bone"));
    }

    [Fact]
    public void Bone_world_positions_follow_the_pose_the_object_and_its_mirroring()
    {
        var f = new ArmatureFixture();
        var unit = f.Engine.CreateObject("unit");
        unit.Position = new Vector2(3, 1);
        unit.Transform.LocalScale = new Vector2(-2, 2); // mirrored and doubled, as a unit facing left
        var arm = f.Make();
        arm.Transform.SetParent(unit.Transform, keepWorld: false);
        arm.Transform.LocalPosition = new Vector2(0, 0.5f);
        f.Run(5); // loop0 has turned the arm bone to 45 degrees by 0.5 s; the tip sits 1 along it
        var p = arm.GetBoneWorldPosition("tip");
        var h = MathF.Sqrt(0.5f);
        Assert.Equal(3f - 2f * h, p.X, 3);
        Assert.Equal(1f + 2f * (0.5f + 1f + h), p.Y, 3);
    }
}

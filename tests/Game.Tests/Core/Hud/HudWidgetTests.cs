/*
 * Checks small HUD pieces over their lifetime: the in-battle panel, the animated subtitle, the
 * zombie preview's idle clips and the self-closing tip box. Apart from the panel test, each starts
 * a HudFixture, builds the object by hand in its engine, and steps frames so the component under
 * test can act. Fields are filled in before the first step, since the components read them from
 * then on.
 */
using System.Numerics;
using System.Text;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Core;

/// <summary>The scene configuration's panels, the subtitle, the zombie preview and the tip box.</summary>
public sealed class HudWidgetTests
{
    [Fact]
    public void A_battle_scene_opens_the_in_battle_panel_when_it_starts()
    {
        var f = new HudFixture();
        // The panel is already there before the first frame, and starting must neither close it
        // nor open a message panel.
        Assert.NotNull(f.Panel<GamePanel>());
        f.Start();
        Assert.NotNull(f.Panel<GamePanel>());
        Assert.Null(f.Panel<MsgPanel>());
    }

    /// <summary>
    /// The renderer is given no picture of its own; the component copies 图像 to it in its first
    /// step. The position set here is the centre the later shaking is measured from.
    /// </summary>
    private static Data_字幕 Subtitle(HudFixture f, float scale, float life, bool warn)
    {
        var go = f.Engine.CreateObject("字幕");
        go.Position = new Vector2(-2, 0);
        go.Transform.LocalScale = new Vector2(scale, scale);
        var s = go.AddComponent<Data_字幕>();
        s.字幕 = go.AddComponent<SpriteRenderer>();
        s.图像 = "字幕/准备";
        s.生命周期 = life;
        s.警告音 = warn;
        s.音效_警告音.Add("Alarm");
        return s;
    }

    [Fact]
    public void A_subtitle_shrinks_to_1_5_in_a_sixth_of_a_second_shakes_fades_and_goes_after_half_a_second()
    {
        var f = new HudFixture().Start();
        var s = Subtitle(f, 2, 3, warn: false);
        f.Step();
        Assert.Equal("字幕/准备", s.字幕!.Picture);
        Assert.Equal(new Vector2(-2, 0), s.初始位置);

        var shrunk = 0;
        // One step has already run, so counting starts at 2; the limit of 60 ends the loop if the
        // subtitle never goes.
        for (var frame = 2; s.Alive() && frame < 60; frame++)
        {
            f.Step();
            // An exact comparison works because shrinking stops at exactly 1.5. Only the first
            // such frame is recorded.
            if (shrunk == 0 && s.Transform.LocalScale.X == 1.5f) shrunk = frame;
            if (!s.Alive()) break;
            // The bound is just over 0.05 × √2 ≈ 0.0707, which leaves room for a shift of 0.05 on
            // both axes at once.
            Assert.InRange(Vector2.Distance(s.Position, s.初始位置), 0, 0.0708f);
            // In its last unit of lifetime the subtitle's opacity equals what is left: 0.4
            // remaining means alpha 0.4.
            if (s.生命周期 <= 1) Assert.Equal(s.生命周期, s.字幕.Alpha, 4);
        }
        Assert.InRange(shrunk, 9, 12);
        f.Step();
        Assert.False(s.Alive());
        Assert.InRange(f.Engine.Clock.FrameCount, 30, 33);
        Assert.Equal(0, f.Sounds());
    }

    [Fact]
    public void A_warning_subtitle_sounds_once_when_it_has_shrunk()
    {
        var f = new HudFixture().Start();
        // At the pace of the test above, 0.5 in a sixth of a second, shrinking from 4 to 1.5 takes
        // about 0.83 s, or 50 frames. The sound therefore falls inside the 60 steps, with silent
        // frames before it.
        var s = Subtitle(f, 4, 18, warn: true);
        var heard = new List<bool>();
        for (var i = 0; i < 60; i++)
        {
            f.Step();
            heard.Add(f.Sounds() > 0);
        }
        Assert.False(s.警告音);
        Assert.Equal(1, f.Sounds());
        Assert.Equal(s.Transform.LocalScale.X == 1.5f, heard[^1]);
        Assert.Contains(false, heard);
    }

    private const string Zombie = """
        { "bones": [ { "name": "root" } ], "slots": [],
          "clips": { "stand0": { "duration": 1, "playCount": 0 }, "stand_zl0": { "duration": 1, "playCount": 0 } } }
        """;

    [Fact]
    public void The_preview_stands_its_armatures_each_in_its_own_idle_clip_or_the_plain_one()
    {
        var f = new HudFixture().Start();
        // The loader ignores the requested name and returns the same skeleton, so both armatures
        // own both clips and any difference comes from 预览站姿.
        f.Engine.Armatures.Library = new ArmatureLibrary(_ => Encoding.UTF8.GetBytes(Zombie));
        var preview = f.Engine.CreateObject("预览");
        Armature Child(string armature)
        {
            var a = f.Engine.CreateObject(armature, preview.Transform).AddComponent<Armature>();
            a.ArmatureName = "僵尸/" + armature;
            return a;
        }
        var plain = Child("普通僵尸");
        var gate = Child("铁栅门僵尸");
        gate.GameObject.AddComponent<预览站姿>().动画 = "stand_zl0";
        // A child without an armature must be passed over, with no component added to it.
        var bare = f.Engine.CreateObject("影子", preview.Transform);
        preview.AddComponent<Data_僵尸预览>();
        f.Step();
        Assert.Equal(("stand0", "stand_zl0"), (plain.CurrentClip, gate.CurrentClip));
        Assert.Empty(bare.Components);
    }

    [Fact]
    public void A_tip_box_closes_itself()
    {
        var f = new HudFixture().Start();
        var tip = f.Engine.CreateObject("提示").AddComponent<Data_UI提示框>();
        tip.销毁();
        f.Step();
        Assert.False(tip.Alive());
    }
}

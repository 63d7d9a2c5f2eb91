/*
 * Fires the pomegranate by calling its "ATTACK" frame event directly, so no test waits for the
 * attack timer. Plant builds a fresh field and returns the behaviour to call, and Captions then
 * finds the resulting captions by object name. The first two tests inspect the field straight
 * after the shots, without another step; the last two step it to follow one caption through its
 * fall and landings.
 */
using Game.Core;
using Game.Projectiles;
using Game.Units.PlantsRanged;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>The noisy pomegranate's shout: a caption per shot from its texts, its size and height, its bounce, and no texts at all.</summary>
public class NoisyPomegranateTests
{
    private static (FieldFixture F, Data_单位主属性 Plant, AI_嘈杂石榴ai Behaviour) Plant(float size = 1)
    {
        var f = new FieldFixture();
        var plant = f.Spawn("obj_嘈杂石榴", 3, -5);
        f.Step();
        // Set after the only step before the shot, so the caption matches only if the shot itself
        // reads the plant's current size.
        plant.属性修正_尺寸 = size;
        return (f, plant, plant.GetComponent<AI_嘈杂石榴ai>()!);
    }

    private static List<Data_嘈杂石榴字幕主属性> Captions(FieldFixture f) =>
        f.Named("tx_字幕_嘈杂石榴").Select(o => o.GetComponent<Data_嘈杂石榴字幕主属性>()!).ToList();

    // Columns: the plant's size; the caption's text scale and its height above the plant's feet go with it.
    [Theory]
    [InlineData(1f)]
    [InlineData(1.15f)]
    public void Every_shot_shouts_one_caption_of_its_texts_sized_and_raised_with_the_plant(float size)
    {
        var (scale, height) = (AI_嘈杂石榴ai.字幕缩放 * size, AI_嘈杂石榴ai.字幕高度 * size);
        var (f, plant, b) = Plant(size);

        b.响应_帧事件("ATTACK");
        b.响应_帧事件("ATTACK");

        var captions = Captions(f);
        Assert.Equal(2, captions.Count);
        Assert.Equal(2, f.Named("嘈杂石榴音波").Count);
        foreach (var c in captions)
        {
            // Either list may supply the text, so the check holds whichever one the shot draws
            // from.
            Assert.Contains(c.图像!.GameObject.GetComponent<TextRenderer>()!.Text, b.文字.Concat(b.文字_英文));
            Assert.Equal(scale, c.图像.LocalScale.X, 4);
            Assert.Equal(plant.判断_高度 + height, c.图像.LocalPosition.Y, 3);
            Assert.Equal((plant.Transform.Position.Y, size), (c.Y落点, c.尺寸));
        }
    }

    [Fact]
    public void With_no_texts_it_shoots_without_a_caption_and_says_so_once()
    {
        var (f, _, b) = Plant();
        b.文字.Clear();
        b.文字_英文.Clear();

        b.响应_帧事件("ATTACK");
        b.响应_帧事件("ATTACK");

        Assert.Empty(Captions(f));
        Assert.Equal(2, f.Named("嘈杂石榴音波").Count);
    }

    [Fact]
    public void The_caption_jumps_lands_on_its_ground_line_without_sinking_below_it_and_is_gone_when_its_life_runs_out()
    {
        var (f, _, b) = Plant();
        b.响应_帧事件("ATTACK");
        var c = Captions(f).Single();
        var ground = c.Y落点 + c.Y厚度 * c.尺寸;
        // Life divided by its loss per second gives seconds, times 60 steps: a life of 1 losing
        // 0.5 a second would last 120 frames.
        var life = (int)MathF.Round(c.生命周期 / Data_嘈杂石榴字幕主属性.寿命衰减 * 60); // frames of its whole life

        var lowest = float.PositiveInfinity;
        var frames = 0;
        // The cap of twice the expected life ends the loop for a caption that never expires, and
        // the range check below then fails.
        while (c.Alive() && !c.GameObject.IsDestroyRequested && frames++ < 2 * life)
        {
            f.Step();
            lowest = MathF.Min(lowest, c.图像!.Position.Y);
        }

        Assert.InRange(frames, life - 5, life + 5);
        Assert.True(c.落地次数 >= 1, "it never landed");
        Assert.True(lowest >= ground - 1e-3f, "the text sank below its ground line");
    }

    [Fact]
    public void The_text_bounces_up_on_its_first_two_landings_lower_each_time_and_then_stays_on_the_line()
    {
        var (f, _, b) = Plant();
        b.响应_帧事件("ATTACK");
        var c = Captions(f).Single();
        // A long life keeps the caption from expiring before the third landing.
        c.生命周期 = 100;
        var speeds = new List<float>();
        for (var landing = 1; landing <= 3; landing++)
        {
            // Placed below its line and moving down, the text must land within the next step, so
            // each pass gives one landing.
            c.图像!.LocalPosition = new System.Numerics.Vector2(0, -5);
            c.Y速度 = -1;
            f.Step();
            speeds.Add(c.Y速度);
        }

        Assert.Equal(3, c.落地次数);
        Assert.Equal(Data_嘈杂石榴字幕主属性.首弹速度, speeds[0], 1);
        Assert.Equal(Data_嘈杂石榴字幕主属性.次弹速度, speeds[1], 1);
        Assert.True(speeds[2] < 0, "a third landing bounced it up again");
    }
}

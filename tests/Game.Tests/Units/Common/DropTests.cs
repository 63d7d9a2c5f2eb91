using System.Numerics;
using Game.Core;
using Game.Projectiles;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Tests.Units;

/// <summary>Shed pieces: the throw, two bounces, the life and its pause, the splash on a water lane, and a picture of several parts.</summary>
public class DropTests
{
    /// <summary>Every drop template in the assets.</summary>
    public static IEnumerable<object[]> Pieces()
    {
        var assets = GameSetup.OpenAssets() ?? throw new InvalidOperationException("no assets folder found");
        return Directory.EnumerateFiles(Path.Combine(assets.Root, AssetStore.TemplatesFolder, "掉落物"), "*.json")
            .Select(f => "掉落物/" + Path.GetFileNameWithoutExtension(f))
            .Order(StringComparer.Ordinal)
            .Select(n => new object[] { n });
    }

    // Column: the drop template. Its picture's parts (eyes, stripes, a rim) stay with it as it lies and fades: they
    // share its order by the ground line, take its alpha, and draw over it in the order they are listed.
    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_part_of_a_pieces_picture_sorts_and_fades_with_it(string template)
    {
        var f = new FieldFixture(rows: false);
        var drop = Drop(f, new Vector2(0, -1), 1.5f, template: template);
        var parts = drop.图像!.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
        Assert.True(parts.Count > 1, $"{template}: a picture of one shape");
        Assert.Equal(parts.OrderBy(p => p.Order), parts);
        while (drop.Alive() && drop.生命周期 > 0.5f) f.Step();
        Assert.True(drop.Alive());
        Assert.All(parts, p =>
        {
            Assert.Equal(200, p.SortingOrder);
            Assert.Equal(drop.生命周期, p.Color.A, 4);
        });
    }

    private static Data_掉落物主属性 Drop(FieldFixture f, Vector2 at, float pictureY, float size = 1f, string template = "掉落物/普通僵尸胳膊")
    {
        var drop = f.Engine.Instantiate(template, at)!.GetComponent<Data_掉落物主属性>()!;
        drop.Y落点 = at.Y;
        drop.尺寸 = size;
        drop.图像!.LocalPosition = new Vector2(0, pictureY);
        return drop;
    }

    [Fact]
    public void A_piece_bounces_twice_at_3_then_1_5_lies_still_and_is_gone_after_2_seconds_of_game_time()
    {
        var f = new FieldFixture(rows: false);
        var drop = Drop(f, new Vector2(0, -1), 1.5f);
        var rest = -1 + drop.Y厚度;
        var bounces = new List<float>();
        var frames = 0;
        var sprite = drop.图像!.GameObject.GetComponent<SpriteRenderer>()!;
        var faded = false;
        while (drop.Alive() && frames < 300)
        {
            var landings = drop.落地次数;
            f.Step();
            frames++;
            if (!drop.Alive()) break;
            Assert.True(drop.图像!.Position.Y >= rest - 1e-5f);
            if (drop.落地次数 > landings) bounces.Add(drop.Y速度);
            Assert.Equal(200, sprite.SortingOrder); // by its ground line at y = -1
            faded |= sprite.Color.A < 0.5f;
        }
        Assert.Equal(new[] { 3f, 1.5f }, bounces.Take(2));
        Assert.All(bounces.Skip(2), v => Assert.True(v < 0)); // from the third landing it only lies there
        Assert.InRange(frames, 119, 121);
        Assert.True(faded);
    }

    [Fact]
    public void At_game_speed_0_a_piece_hangs_and_keeps_its_life_while_its_drift_and_spin_die_away()
    {
        var f = new FieldFixture(rows: false);
        var drop = Drop(f, new Vector2(0, -1), 1.5f);
        f.Step(3);
        f.Game.游戏属性_游戏速度 = 0;
        var (y, life) = (drop.图像!.Position.Y, drop.生命周期);
        f.Seconds(3);
        Assert.Equal(y, drop.图像.Position.Y);
        Assert.Equal(life, drop.生命周期);
        Assert.True(MathF.Abs(drop.X速度) < 1e-3f && MathF.Abs(drop.R速度) < 0.1f);

        f.Game.游戏属性_游戏速度 = 1;
        var (x, turn) = (drop.Transform.Position.X, drop.图像.Rotation);
        f.Step(5);
        Assert.NotEqual(y, drop.图像.Position.Y); // it moves on, straight up or down
        Assert.Equal(x, drop.Transform.Position.X, 3);
        Assert.Equal(turn, drop.图像.Rotation, 1);
    }

    [Fact]
    public void A_piece_created_below_its_rest_lands_on_its_first_frame()
    {
        var f = new FieldFixture(rows: false);
        var drop = Drop(f, new Vector2(0, 0), -1f, size: 2f);
        f.Step();
        Assert.Equal(1, drop.落地次数);
        Assert.Equal(2f * drop.Y厚度, drop.图像!.Position.Y, 4);
    }

    // Columns: whether the game manager has a splash template, whether it has splash clips.
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_piece_landing_on_a_water_lane_splashes_and_goes_at_once(bool effect, bool clips)
    {
        var f = new FieldFixture(rows: false);
        if (effect) f.Game.特效_水花 = new Template("测试/水花");
        if (clips) f.Game.音效_水花.Add("Splash");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 0));
        var drop = Drop(f, new Vector2(2, -0.5f), 1f, size: 1.5f);
        while (drop.Alive() && drop.落地次数 == 0 && f.Engine.Clock.Now < 2) f.Step();
        Assert.False(drop.Alive());
        Assert.Equal(0, drop.落地次数);
        var splashes = f.Named("水花");
        if (!effect)
        {
            Assert.Empty(splashes);
            return;
        }
        var splash = Assert.Single(splashes);
        Assert.Equal(0.9f, splash.Transform.LocalScale.X, 5);
        Assert.Equal(0.9f, splash.Transform.LocalScale.Y, 5);
        Assert.Equal(drop.Transform.Position.Y - 0.25f, splash.Transform.Position.Y, 4);
        Assert.Single(f.Engine.FindWithTag(输出.音效标签));
    }

    [Fact]
    public void The_water_test_looks_at_the_pieces_ground_point_so_a_piece_that_drifts_onto_the_lane_splashes_at_its_next_landing()
    {
        var f = new FieldFixture(rows: false);
        f.Game.特效_水花 = new Template("测试/水花");
        f.Engine.Instantiate("战场/水路", new Vector2(0, 0)); // x from -11.25 to 11.25
        var drop = Drop(f, new Vector2(12.5f, -0.5f), 1f);
        drop.图像!.LocalPosition = new Vector2(-3, 1); // the picture flies over the water, the piece's ground point does not
        while (drop.Alive() && drop.落地次数 == 0) f.Step();
        Assert.True(drop.Alive());
        Assert.Equal(1, drop.落地次数);

        drop.Transform.Position = new Vector2(10, -0.5f); // drifted onto the lane
        while (drop.Alive() && drop.落地次数 == 1 && f.Engine.Clock.Now < 3) f.Step();
        Assert.False(drop.Alive());
        Assert.Single(f.Named("水花"));
    }
}

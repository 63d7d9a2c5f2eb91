using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;

namespace Platform.Tests.Rendering;

/// <summary>Texts and card pictures kept at their very size: kept once they stay, bounded when they keep changing.</summary>
public class PictureAtlasTests
{
    private static PictureKey Key(string text, float size = 20f) => new(text, BitConverter.SingleToInt32Bits(size));

    /// <summary>Asks for a picture as the window does: kept, or wanted and placed, or drawn as it is (null).</summary>
    private static PictureCell? Ask(PictureAtlas atlas, PictureKey key, int w = 40, int h = 20)
    {
        if (atlas.Kept(key, out var cell)) return cell;
        if (!atlas.Wanted(key)) return null;
        return atlas.Place(key, w, h, Vector2.Zero, 0, out cell) == LookFind.Refused ? null : cell;
    }

    [Fact]
    public void A_picture_is_kept_from_the_next_frame_that_asks_for_it_and_then_stays()
    {
        var atlas = new PictureAtlas(512, 256);
        Assert.Null(Ask(atlas, Key("50")));
        Assert.Null(Ask(atlas, Key("50"))); // a second copy in the same frame (an outline's) is no reason to keep it
        atlas.NextFrame();
        var cell = Ask(atlas, Key("50"));
        Assert.NotNull(cell);
        for (var frame = 0; frame < 40; frame++)
        {
            atlas.NextFrame();
            Assert.Equal(cell, Ask(atlas, Key("50")));
        }
        Assert.Equal(1, atlas.Count);
    }

    [Fact]
    public void A_text_made_anew_each_frame_finds_the_picture_kept_for_the_same_string()
    {
        // The sun counter's text is a new string every frame: the key must compare the characters, not the object.
        var atlas = new PictureAtlas(512, 256);
        Ask(atlas, Key(125.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        atlas.NextFrame();
        var cell = Ask(atlas, Key(125.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.NotNull(cell);
        atlas.NextFrame();
        Assert.True(atlas.Kept(Key(string.Concat("12", "5")), out var again));
        Assert.Equal(cell, again);
        Assert.False(atlas.Kept(Key("125", 21f), out _));
    }

    [Fact]
    public void What_changes_every_frame_is_never_kept_and_what_was_asked_long_ago_is_forgotten()
    {
        var atlas = new PictureAtlas(512, 256);
        for (var frame = 0; frame < 200; frame++)
        {
            Assert.Null(Ask(atlas, Key(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"0:{frame:00}"))));
            atlas.NextFrame();
        }
        Assert.Equal(0, atlas.Count);
        // Asked again some frames later (a part drawn every few frames, as the draw bench takes them in turn): kept.
        Ask(atlas, Key("few"));
        for (var i = 0; i < 4; i++) atlas.NextFrame();
        Assert.NotNull(Ask(atlas, Key("few")));
        // Asked again long after: forgotten meanwhile, so asked for the first time.
        Ask(atlas, Key("long ago"));
        for (var i = 0; i < 40; i++) atlas.NextFrame();
        Assert.Null(Ask(atlas, Key("long ago")));
    }

    [Fact]
    public void A_full_atlas_is_emptied_at_most_once_a_frame_and_then_refuses()
    {
        var atlas = new PictureAtlas(256, 128);
        var keys = Enumerable.Range(0, 80).Select(i => Key(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"t{i}"))).ToList();
        foreach (var k in keys) Ask(atlas, k);
        atlas.NextFrame();
        var found = new List<LookFind>();
        foreach (var k in keys)
        {
            Assert.True(atlas.Wanted(k));
            found.Add(atlas.Place(k, 40, 20, Vector2.Zero, 0, out _));
        }
        // 6 by 6 cells of 40 by 20 (with a pixel between) fit: 36 new, one reset, 35 new, then refusals for the frame.
        Assert.Equal(36, found.TakeWhile(f => f == LookFind.New).Count());
        Assert.Equal(LookFind.NewAfterReset, found[36]);
        Assert.Equal(35, found.Skip(37).TakeWhile(f => f == LookFind.New).Count());
        Assert.All(found.Skip(72), f => Assert.Equal(LookFind.Refused, f));
        Assert.Equal(1, atlas.Resets);
        Assert.False(atlas.Kept(keys[0], out _)); // emptied with the reset
        atlas.NextFrame();
        Assert.True(atlas.Wanted(keys[^1]));
        Assert.NotEqual(LookFind.Refused, atlas.Place(keys[^1], 40, 20, Vector2.Zero, 0, out _));
    }

    // Columns: the picture's width and height in pixels, in an atlas of 512 by 256 (half of it is 256 by 128).
    [Theory]
    [InlineData(0, 20)]
    [InlineData(20, 0)]
    [InlineData(257, 20)]
    [InlineData(20, 129)]
    public void A_picture_without_size_or_too_large_is_drawn_as_it_is(int w, int h)
    {
        var atlas = new PictureAtlas(512, 256);
        Ask(atlas, Key("big"), w, h);
        atlas.NextFrame();
        Assert.Null(Ask(atlas, Key("big"), w, h));
        Assert.Equal(0, atlas.Count);
    }

    [Fact]
    public void Looks_leave_the_band_below_their_rows_to_the_pictures()
    {
        var atlas = new LookAtlas(512, 4, height: 384);
        var found = LookFind.New;
        for (var i = 0; i < 400 && found != LookFind.NewAfterReset; i++)
        {
            found = atlas.Find(new KeptLook([(ShapeDef.Box(Vector2.One, Color.White), Matrix3x2.Identity)]), Matrix3x2.CreateScale(30), out var cell);
            if (found != LookFind.Refused) Assert.True(cell.Y + cell.Height <= 384, $"a look at rows {cell.Y} to {cell.Y + cell.Height}");
        }
        Assert.Equal(LookFind.NewAfterReset, found);
    }
}

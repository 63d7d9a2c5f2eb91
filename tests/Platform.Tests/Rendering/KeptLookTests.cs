/*
 * Follows a look from geometry to screen: KeptLook bounds its placed shapes, LookScale turns a
 * drawing matrix into a quarter-octave step, ShelfPacker finds room, and LookAtlas hands out a
 * cell for a look at that step. The last two tests draw an armature and a picture through a
 * RecordingPainter and read back its calls. Expected pixel sizes come from the step's scale, not
 * the scale asked for: 40 lies between steps 21 and 22, so it is kept at 2^(22/4), about 45.25.
 */
using System.Numerics;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.Tests.Animation;

namespace Platform.Tests.Rendering;

/// <summary>Kept looks: their bounds, the scale steps and the atlas cells they are kept at, and what painters receive.</summary>
public class KeptLookTests
{
    /// <summary>
    /// Half of the 0.4 outline lies outside the edge, so the half size (1, 0.5) reaches (1.2, 0.7),
    /// the numbers the box rows of the bounds table start from.
    /// </summary>
    private static readonly ShapeDef Outlined = ShapeDef.Box(new Vector2(2, 1), Color.Red, 0, Color.Black, 0.4f);
    private static KeptLook Look(ShapeDef shape, Matrix3x2 place) => new([(shape, place)]);
    /// <summary>
    /// Builds a new look on each call, and the atlas gives separate looks separate cells even when
    /// their shapes are equal. Being one unit wide, the box covers as many pixels as its kept
    /// scale.
    /// </summary>
    private static KeptLook UnitBox() => Look(ShapeDef.Box(Vector2.One, Color.White), Matrix3x2.Identity);

    // Columns: the part, its place (turn in degrees, move, scale), the bounds expected, how near.
    public static TheoryData<string, float, Vector2, float, Vector2, Vector2, float> Bounded => new()
    {
        { "outlined box", 0, Vector2.Zero, 1, new(-1.2f, -0.7f), new(1.2f, 0.7f), 1e-4f },
        { "outlined box", 90, Vector2.Zero, 1, new(-0.7f, -1.2f), new(0.7f, 1.2f), 1e-4f },
        { "outlined box", 0, new(3, 1), 2, new(0.6f, -0.4f), new(5.4f, 2.4f), 1e-4f },
        { "line", 0, Vector2.Zero, 1, new(0, -0.5f), new(4, 0.5f), 1e-4f },
        // A curve's coarse rings sit inside it, its outline's mitred corners a little outside.
        { "outlined circle", 0, new(3, 0), 1, new(1.9f, -1.1f), new(4.1f, 1.1f), 0.03f },
    };

    [Theory]
    [MemberData(nameof(Bounded))]
    public void A_look_bounds_its_parts_outlines_included_as_placed(string part, float turn, Vector2 move, float scale,
        Vector2 min, Vector2 max, float near)
    {
        var shape = part switch
        {
            "outlined box" => Outlined,
            "line" => ShapeDef.Line([new(0, 0), new(4, 0)], Color.Black, 1),
            _ => ShapeDef.Circle(1, Color.White, Color.Black, 0.2f),
        };
        // The place scales first, then turns, then moves: in the third row the reach of 1.2
        // doubles to 2.4 about x = 3, giving 0.6 to 5.4.
        var look = Look(shape, Affine.Local(move, turn, new Vector2(scale)));
        Assert.False(look.IsEmpty);
        // The tolerance is lopsided on purpose: bounds may be too roomy by up to "near", but may
        // cut into the part by no more than rounding, since a cell sized from short bounds would
        // clip the drawing.
        Assert.InRange(look.Min.X, min.X - near, min.X + 1e-4f);
        Assert.InRange(look.Min.Y, min.Y - near, min.Y + 1e-4f);
        Assert.InRange(look.Max.X, max.X - 1e-4f, max.X + near);
        Assert.InRange(look.Max.Y, max.Y - 1e-4f, max.Y + near);
    }

    [Fact]
    public void A_look_without_geometry_is_empty_and_never_takes_a_cell()
    {
        var look = new KeptLook([]);
        Assert.True(look.IsEmpty);
        // Identity is a scale the atlas accepts (step 0), so the refusal here can only come from
        // the look being empty.
        Assert.Equal(LookFind.Refused, new LookAtlas(256, 4).Find(look, Matrix3x2.Identity, out _));
    }

    /// <summary>
    /// The fixed move of (7, -3) is there to show that translation has no say in the step.
    /// </summary>
    private static Matrix3x2 M(float m11, float m12, float m21, float m22) => new(m11, m12, m21, m22, 7, -3);

    // Columns: the matrix's axes (x axis m11 m12, y axis m21 m22), the step expected (null: refused).
    public static TheoryData<float, float, float, float, int?> Steps => new()
    {
        { 1, 0, 0, 1, 0 },
        { 1.0001f, 0, 0, 1.0001f, 0 },      // a rounding hair above a step stays on it
        { 1.1f, 0, 0, 1.1f, 1 },            // rounded up: never magnified
        { 2, 0, 0, -2, 4 },                 // the screen's y flip
        { -2, 0, 0, 2, 4 },                 // mirrored
        { 0.5f, 0, 0, 0.5f, -4 },
        { 1.4142135f, 1.4142135f, -1.4142135f, 1.4142135f, 4 }, // scale 2 turned by 45 degrees
        { 3, 0, 0, 0.5f, 7 },               // squashed: its longer side decides
        { 0.5f, 0, 0, -3, 7 },
        { 0, 0, 0, 0, null },
        { float.NaN, 0, 0, 1, null },
        { 1e6f, 0, 0, 1e6f, null },
    };

    /// <summary>
    /// The step is the ceiling of 4 * log2(longer axis), give or take a rounding hair. For 1.1 that
    /// is 0.55, so 1; for an axis of 3 it is 6.34, so 7; for 0.5 it is exactly -4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void The_scale_step_is_the_larger_axis_rounded_up_to_a_quarter_octave(float m11, float m12, float m21, float m22, int? step)
    {
        var ok = LookScale.TryBucket(M(m11, m12, m21, m22), out var bucket);
        Assert.Equal(step != null, ok);
        // The bucket is compared only when one was granted; a refused matrix promises nothing
        // about the out value.
        if (step != null) Assert.Equal(step.Value, bucket);
    }

    [Theory]
    [InlineData(0.013f)]
    [InlineData(0.77f)]
    [InlineData(1f)]
    [InlineData(1.19f)]
    [InlineData(3.3f)]
    [InlineData(45.6f)]
    public void A_step_is_never_smaller_than_the_scale_nor_a_quarter_octave_above_it(float s)
    {
        Assert.True(LookScale.TryBucket(M(s, 0, 0, s), out var bucket));
        var kept = LookScale.OfBucket(bucket);
        // For 3.3 the step is 7 and the kept scale 2^1.75, about 3.364, inside 3.3 to 3.924. The
        // 0.999 leaves room for the hair by which a scale may exceed its step and still stay on
        // it.
        Assert.InRange(kept, s * 0.999f, s * MathF.Pow(2, 0.25f) * 1.001f);
    }

    [Fact]
    public void Shelves_pack_side_by_side_then_below_and_refuse_what_does_not_fit()
    {
        var packer = new ShelfPacker(100, 100, spacing: 1);
        (int, int) At(int w, int h) => packer.TryPlace(w, h, out var x, out var y) ? (x, y) : (-1, -1);
        Assert.Equal((0, 0), At(40, 10));
        Assert.Equal((41, 0), At(40, 10));
        Assert.Equal((0, 11), At(40, 10));   // no room left on the first shelf
        // 82 + 18 is exactly 100: spacing is owed between neighbours, not at the far edge.
        Assert.Equal((82, 0), At(18, 5));    // a short one still fits the first shelf's end
        // Too tall for the second shelf, which is 10 high, so a third opens at 11 + 10 + 1 = 22.
        Assert.Equal((0, 22), At(60, 30));
        Assert.Equal((-1, -1), At(101, 1));
        Assert.Equal((-1, -1), At(10, 50));  // 22 + 31 + 50 is past the bottom
        packer.Clear();
        Assert.Equal((0, 0), At(100, 100));
    }

    [Fact]
    public void Packed_rectangles_stay_inside_and_never_overlap()
    {
        var packer = new ShelfPacker(128, 128, spacing: 1);
        // A fixed seed keeps the sequence repeatable. 400 rectangles averaging 15 by 15 cover far
        // more than 128 by 128, so the packer is also driven into refusing.
        var random = new Random(5);
        var placed = new List<(int X, int Y, int W, int H)>();
        for (var i = 0; i < 400; i++)
        {
            int w = random.Next(1, 30), h = random.Next(1, 30);
            if (packer.TryPlace(w, h, out var x, out var y)) placed.Add((x, y, w, h));
        }
        // Guards the checks below from passing on an almost empty list.
        Assert.True(placed.Count > 20);
        foreach (var r in placed) Assert.True(r.X >= 0 && r.Y >= 0 && r.X + r.W <= 128 && r.Y + r.H <= 128, $"{r} outside");
        for (var i = 0; i < placed.Count; i++)
            for (var j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Strict comparisons let rectangles share an edge; only a common area counts as
                // overlap.
                Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
            }
    }

    [Fact]
    public void A_look_keeps_one_cell_per_step_and_refuses_what_the_atlas_cannot_hold()
    {
        var atlas = new LookAtlas(256, 4);
        var look = UnitBox();
        Assert.Equal(LookFind.New, atlas.Find(look, Matrix3x2.CreateScale(40), out var first));
        // The longer axis is 41, which rounds up to step 22 just as 40 does, and neither the flip
        // nor the turn changes an axis's length, so the first cell is found again.
        Assert.Equal(LookFind.Kept, atlas.Find(look, Matrix3x2.CreateScale(41, -40) * Matrix3x2.CreateRotation(1f), out var again));
        Assert.Equal(first, again);
        Assert.Equal(LookFind.New, atlas.Find(look, Matrix3x2.CreateScale(20), out var smaller));
        Assert.NotEqual(first, smaller);
        Assert.Equal(LookFind.Refused, atlas.Find(look, Matrix3x2.CreateScale(100), out _)); // past a quarter of the atlas
        Assert.Equal(LookFind.Refused, atlas.Find(look, Matrix3x2.CreateScale(0), out _));
        // Only the two granted cells are counted; a refusal neither takes a cell nor empties the
        // atlas to make room.
        Assert.Equal(2, atlas.Count);
        Assert.Equal(0, atlas.Resets);
    }

    [Fact]
    public void A_full_atlas_is_emptied_and_forgets_every_cell()
    {
        var atlas = new LookAtlas(256, 4);
        var looks = new List<KeptLook>();
        var found = LookFind.New;
        while (found == LookFind.New && looks.Count < 100)
        {
            // A new look each time, because the same one at the same scale would come back as Kept
            // and end the loop. The limit of 100 stops the loop should the atlas never fill.
            looks.Add(UnitBox());
            found = atlas.Find(looks[^1], Matrix3x2.CreateScale(40), out _);
        }
        // 50-pixel cells (a 46-pixel look and its padding), five a row below the white corner's short shelf, four rows.
        Assert.Equal(LookFind.NewAfterReset, found);
        // Five cells in each of four rows make 20, so the twenty-first look is the one that forces
        // the reset.
        Assert.Equal(21, looks.Count);
        Assert.Equal(1, atlas.Resets);
        // The one cell left belongs to the look that caused the reset; the first look, asked for
        // again below, is therefore New and not Kept.
        Assert.Equal(1, atlas.Count);
        Assert.Equal(LookFind.New, atlas.Find(looks[0], Matrix3x2.CreateScale(40), out var cell));
        // The white texels' corner stays reserved after the reset.
        Assert.True(cell.X >= 4 || cell.Y >= 4);
    }

    [Theory]
    [InlineData(40f)]
    [InlineData(7.3f)]
    public void A_cells_quad_and_its_drawing_agree_and_the_look_keeps_its_padding(float scale)
    {
        var look = Look(Outlined, Affine.Local(new Vector2(5, -2), 30, Vector2.One));
        // The atlas is larger here because the turned box is about 2.78 units wide, some 126
        // pixels at the step for 40, which is past a quarter of a 256 atlas.
        Assert.Equal(LookFind.New, new LookAtlas(1024, 4).Find(look, Matrix3x2.CreateScale(scale), out var cell));
        var toAtlas = cell.ToAtlas;
        // Corner gives the cell's corners in the look's own space and ToAtlas maps that space to
        // atlas pixels. The two must be inverse to each other, or the quad on screen would sample
        // beside what was drawn into the cell.
        Assert.Equal(new Vector2(cell.X, cell.Y), Vector2.Transform(cell.Corner(0, 0), toAtlas));
        var far = Vector2.Transform(cell.Corner(1, 1), toAtlas);
        Assert.Equal(cell.X + cell.Width, far.X, 3);
        Assert.Equal(cell.Y + cell.Height, far.Y, 3);
        // All four corners of the bounds must land at least Padding inside the cell, which keeps
        // the look's edge pixels off the neighbouring cells.
        foreach (var corner in new[] { look.Min, look.Max, new Vector2(look.Min.X, look.Max.Y), new Vector2(look.Max.X, look.Min.Y) })
        {
            var p = Vector2.Transform(corner, toAtlas);
            Assert.InRange(p.X, cell.X + LookAtlas.Padding - 1e-3f, cell.X + cell.Width - LookAtlas.Padding + 1e-3f);
            Assert.InRange(p.Y, cell.Y + LookAtlas.Padding - 1e-3f, cell.Y + cell.Height - LookAtlas.Padding + 1e-3f);
        }
    }

    private static bool Inside(Vector2[] quad, Vector2 p)
    {
        // Either winding: p is on the same side of every edge.
        int plus = 0, minus = 0;
        for (var i = 0; i < 4; i++)
        {
            var (a, b) = (quad[i], quad[(i + 1) % 4]);
            // Distance from the edge's line in pixels: a point on the edge itself is inside.
            var side = ((b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X)) / Vector2.Distance(a, b);
            if (side > 0.01f) plus++;
            else if (side < -0.01f) minus++;
        }
        // Points on both sides of the edges mean p is outside. A mirrored armature reverses the
        // quad's winding and swaps the two counts, hence either may be the zero one.
        return plus == 0 || minus == 0;
    }

    // Columns: the armature's turn and scale.
    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, -1f, 1f)]   // mirrored
    [InlineData(35f, 2f, 0.5f)]
    public void An_armatures_displays_go_to_a_keeping_painter_as_looks_where_their_shapes_would_be(float turn, float sx, float sy)
    {
        var f = new ArmatureFixture();
        var arm = f.Make();
        arm.Transform.LocalRotation = turn;
        arm.Transform.LocalScale = new Vector2(sx, sy);
        f.Run(1);
        f.Engine.CreateObject("camera").AddComponent<Camera>();
        var shapes = new RecordingPainter();
        FrameRenderer.Draw(f.Engine, shapes);
        // The same engine is drawn again with no step between, so the two recordings differ only
        // by the painter's willingness to take looks.
        var looks = new RecordingPainter { KeepsLooks = true };
        FrameRenderer.Draw(f.Engine, looks);

        // After the camera's background, the fixture's body and hand: one shape each, without outlines.
        var drawn = shapes.Calls.Skip(1).ToList();
        var kept = looks.Calls.Skip(1).ToList();
        Assert.Equal([nameof(IPainter.FillPolygon), nameof(IPainter.FillPolygon)], drawn.Select(c => c.Kind));
        Assert.Equal([nameof(IPainter.DrawLook), nameof(IPainter.DrawLook)], kept.Select(c => c.Kind));
        // Containment, not equality, is the test: a look's quad is its whole padded cell, larger
        // than the shape inside it.
        for (var i = 0; i < 2; i++)
            foreach (var p in drawn[i].Points) Assert.True(Inside(kept[i].Points, p), $"{p} outside look {i}");
        // The look carries the colours laid over its shapes: the hand's slot is half transparent.
        Assert.Equal(Color.White, kept[0].Color);
        Assert.Equal(128 / 255f, kept[1].Color.A, 3);
    }

    [Fact]
    public void A_picture_with_text_is_never_kept_and_one_without_is_a_single_look()
    {
        var board = new PictureLayer(Outlined, Matrix3x2.CreateScale(10), null);
        // A layer with text and no shape; its presence alone must turn the whole picture, board
        // included, back to separate calls.
        var caption = new PictureLayer(null, Matrix3x2.Identity, new PictureText { Variants = [new("en", "Go")], FontSize = 10 });
        var plain = new PictureDef { Size = new Vector2(20, 10), Layers = [board] };
        var signed = new PictureDef { Size = new Vector2(20, 10), Layers = [board, caption] };
        var painter = new RecordingPainter { KeepsLooks = true };
        // Fits the 20 by 10 picture into a 40 by 20 rectangle, a plain scale of 2 that the atlas
        // rules would accept, so text is what decides between the two drawings.
        var m = PictureDrawer.IntoRect(plain.Size, new RectF(100, 100, 40, 20), 0);

        PictureDrawer.Draw(painter, new ShapeDrawer(), plain, m, Color.White, "en", batching: false);
        Assert.Equal([nameof(IPainter.DrawLook)], painter.Calls.Select(c => c.Kind));
        // Without this the first drawing's DrawLook would still be listed and fail the check
        // below.
        painter.Clear();
        PictureDrawer.Draw(painter, new ShapeDrawer(), signed, m, Color.White, "en", batching: false);
        Assert.DoesNotContain(painter.Calls, c => c.Kind == nameof(IPainter.DrawLook));
        Assert.Contains(painter.Calls, c => c.Kind == nameof(IPainter.Text));
    }
}

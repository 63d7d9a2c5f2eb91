using System.Numerics;
using Platform.Physics;

namespace Platform.Tests.Physics;

public class BroadPhaseTests
{
    // Columns: seed, box count, one box in how many listens (1: all, 0: none). Boxes on a half-unit lattice so edges
    // touch exactly; some are points, some are huge. The small fields (a level's size) are tested directly, the
    // others through the hash.
    [Theory]
    [InlineData(1, 40, 1)]
    [InlineData(7, 90, 5)]
    [InlineData(8, 12, 0)]
    [InlineData(2, 300, 1)]
    [InlineData(3, 1200, 1)]
    [InlineData(4, 300, 4)]
    [InlineData(5, 1200, 7)]
    [InlineData(6, 300, 0)]
    public void Finds_exactly_the_pairs_that_all_pairs_testing_finds(int seed, int count, int listenEvery)
    {
        var rng = new Random(seed);
        var min = new Vector2[count];
        var max = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var c = new Vector2(rng.Next(-60, 60), rng.Next(-20, 20)) * 0.5f;
            var half = (rng.Next(10)) switch
            {
                0 => Vector2.Zero,                                   // a point
                1 => new Vector2(rng.Next(20, 2000), 0.5f),         // wider than any row
                2 => new Vector2(1e6f, 1e6f),                       // covers everything
                _ => new Vector2(rng.Next(1, 5), rng.Next(1, 5)) * 0.25f,
            };
            min[i] = c - half;
            max[i] = c + half;
        }
        var listens = new bool[count];
        for (var i = 0; i < count; i++) listens[i] = listenEvery > 0 && rng.Next(listenEvery) == 0;

        var expected = new List<long>();
        for (var a = 0; a < count; a++)
            for (var b = a + 1; b < count; b++)
                if ((listens[a] || listens[b]) && BroadPhase.Overlap(min[a], max[a], min[b], max[b])
                    && (listens[a] ? new ThirdsOut().Accept(a, b) : new ThirdsOut().Accept(b, a)))
                    expected.Add(((long)a << 32) | (uint)b);

        var found = new List<long>();
        new BroadPhase().FindPairs(min, max, listens, count, new ThirdsOut(), found);
        // In ascending order, so grouped by the lower box, which the world's walk over the colliders relies on.
        Assert.Equal(expected, found);
    }

    /// <summary>
    /// Keeps about four fifths of the pairs, to see the filter applied; not the same both ways round, to see it asked
    /// with the listener first (the lower box when both listen), as the world's layer filter is.
    /// </summary>
    private readonly struct ThirdsOut : IPairFilter
    {
        public bool Accept(int a, int b) => (2 * a + b) % 5 != 0;
    }

    // Columns: the boxes' sizes as "w×h" separated by spaces, the cell width and height expected (their geometric means,
    // zero sizes left out): a few huge boxes do not blow the cells up and points do not shrink them.
    [Theory]
    [InlineData("3x0.7 3x0.7 3x0.7", 3, 0.7)]
    [InlineData("1x1 4x4", 2, 2)]
    [InlineData("1x2 1x2 1x2 1x2 1x2 1x2 1x2 100000x100000", 4.2, 7.7)]
    [InlineData("0x0 0x0 0x0 2.5x1.5", 2.5, 1.5)]
    [InlineData("0x0 0x0", 1, 1)]
    public void Cells_are_sized_by_the_geometric_mean_of_the_boxes(string sizes, float width, float height)
    {
        var pattern = sizes.Split(' ').Select(t => t.Split('x')).Select(p => new Vector2(float.Parse(p[0], System.Globalization.CultureInfo.InvariantCulture),
            float.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture))).ToArray();
        // The pattern many times over, every box listening: a crowd the step hashes (the means are the pattern's).
        var boxes = Enumerable.Repeat(pattern, 100).SelectMany(p => p).ToArray();
        var min = boxes.Select((_, i) => new Vector2(i * 3, 0)).ToArray();
        var max = boxes.Select((b, i) => new Vector2(i * 3, 0) + b).ToArray();
        var broad = new BroadPhase();
        broad.FindPairs(min, max, [.. boxes.Select(_ => true)], boxes.Length, new ThirdsOut(), new List<long>());
        // Within a tenth: only the speed rests on the size.
        Assert.InRange(broad.CellSize.X, width * 0.9f, width * 1.1f);
        Assert.InRange(broad.CellSize.Y, height * 0.9f, height * 1.1f);
    }
}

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
}

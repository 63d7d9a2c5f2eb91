using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Platform.Physics;
using Platform.Scene;

/// <summary>
/// Time of one physics step on a field of 2,000 colliders: six row triggers that move what they register to the hidden
/// layer, a water lane, edges, the cells, 1,400-odd standing units and 500 walking ones that wrap round at the left
/// edge and wait to be registered again. Every collider is a trigger (the worst case for pairs).
/// </summary>
internal static class PhysicsBench
{
    private const int Total = 2000, Moving = 500, Warmup = 300, Steps = 3000;
    private const int RowLayer = 13, Waiting = 11, Registered = 12;

    public static int Run(string[] args)
    {
        var engine = new Engine(7);
        var matrix = LayerMatrix.AllCollide();
        matrix.Set(RowLayer, Registered, false);
        engine.Physics.Matrix = matrix;
        var rng = new Random(7);
        var count = 0;

        BoxCollider Box(float x, float y, float w, float h, int layer)
        {
            var go = engine.CreateObject("c" + count++);
            go.Layer = layer;
            go.Position = new Vector2(x, y);
            var box = go.AddComponent<BoxCollider>();
            box.Size = new Vector2(w, h);
            return box;
        }

        for (var r = 0; r < 6; r++) Box(0, RowY(r), 30, 2.5f, RowLayer).GameObject.AddComponent<RowTrigger>();
        Box(0, RowY(2), 30, 2.5f, 4).GameObject.AddComponent<Listener>(); // water lane
        Box(-13, -6, 0.5f, 16, 0).GameObject.AddComponent<Listener>();      // lose line
        Box(-16, -6, 1, 16, 0);
        Box(16, -6, 1, 16, 0);
        for (var r = 0; r < 6; r++)
            for (var c = 0; c < 9; c++) Box(-10 + c * 2.5f, RowY(r), 2.5f, 2.5f, 0);
        while (count < Total - Moving)
            Box(rng.NextSingle() * 30 - 15, RowY(rng.Next(6)) + rng.NextSingle() - 0.5f, 0.2f + rng.NextSingle() * 0.8f, 0.5f + rng.NextSingle(), Registered);
        var walkers = new List<(Transform T, float Speed)>();
        while (count < Total)
        {
            var b = Box(rng.NextSingle() * 30 - 15, RowY(rng.Next(6)), 0.8f, 1.6f, Waiting);
            b.GameObject.AddComponent<Listener>();
            walkers.Add((b.Transform, 0.5f + rng.NextSingle() * 2f));
        }

        engine.Step(0); // first frame: starts, no physics step
        // Only the engine runs a physics step; reaching it by reflection times physics alone, without the frame around it.
        var step = typeof(PhysicsWorld).GetMethod("Step", BindingFlags.Instance | BindingFlags.NonPublic)!
            .CreateDelegate<Action>(engine.Physics);
        var dt = engine.Clock.FixedDelta;
        var times = new double[Steps];
        long contacts = 0;
        for (var i = 0; i < Warmup + Steps; i++)
        {
            foreach (var (t, speed) in walkers)
            {
                var p = t.Position + new Vector2(-speed * dt, 0);
                if (p.X < -15) { p.X = 15; t.GameObject.Layer = Waiting; }
                t.Position = p;
            }
            var start = Stopwatch.GetTimestamp();
            step();
            var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (i < Warmup) continue;
            times[i - Warmup] = elapsed;
            contacts += engine.Physics.ContactCount;
        }

        var queries = new List<Collider>();
        void Query(int i) => engine.Physics.OverlapPoint(new Vector2(i % 30 - 15, RowY(i % 6)), queries);
        for (var w = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(w).TotalSeconds < 1;) Query(0); // let the JIT settle
        var q0 = Stopwatch.GetTimestamp();
        for (var i = 0; i < 1000; i++) Query(i);
        var queryUs = Stopwatch.GetElapsedTime(q0).TotalMicroseconds / 1000;

        Array.Sort(times);
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            bench = "physics",
            colliders = Total,
            moving = Moving,
            steps = Steps,
            mean_ms = Math.Round(times.Average(), 4),
            p99_ms = Math.Round(times[(int)(Steps * 0.99)], 4),
            mean_contacts = contacts / Steps,
            events_per_step = Math.Round((double)Listener.Events / (Warmup + Steps), 1),
            point_query_us = Math.Round(queryUs, 2),
        }));
        return 0;
    }

    private static float RowY(int row) => 5 - row * 2.5f;

    private sealed class Listener : Component
    {
        public static long Events;
        protected override void OnTriggerEnter(Collider other) => Events++;
        protected override void OnTriggerExit(Collider other) => Events++;
    }

    /// <summary>Registers what touches it by moving it to the layer row triggers do not see.</summary>
    private sealed class RowTrigger : Component
    {
        protected override void OnTriggerEnter(Collider other)
        {
            Listener.Events++;
            if (other.GameObject.Layer == Waiting) other.GameObject.Layer = Registered;
        }
    }
}

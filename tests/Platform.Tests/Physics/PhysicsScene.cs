using System.Numerics;
using Platform.Physics;
using Platform.Scene;

namespace Platform.Tests.Physics;

/// <summary>A tiny scene for the physics tests: boxes with a recorder of their trigger events, stepped one physics step per frame.</summary>
internal sealed class PhysicsScene
{
    public const int Row = 13, Waiting = 11, Registered = 12;

    public readonly Engine Engine = new();
    public readonly List<string> Trace = new();
    public Action? OnFixedUpdate;

    /// <param name="stillBoxes">Deaf boxes far from the others that never move: with them, a step sees few changes
    /// among many colliders and looks only at the changed ones' pairs, as on a level.</param>
    public PhysicsScene(int stillBoxes = 0)
    {
        var m = LayerMatrix.AllCollide();
        m.Set(Row, Registered, false);
        Engine.Physics.Matrix = m;
        Engine.CreateObject("stepper").AddComponent<Stepper>().Scene = this;
        for (var i = 0; i < stillBoxes; i++) Box($"still{i}", 1000 + 3 * i, recorder: false);
    }

    public BoxCollider Box(string name, float x, float y = 0, float size = 1, int layer = 0, bool recorder = true)
    {
        var go = Engine.CreateObject(name);
        go.Layer = layer;
        go.Position = new Vector2(x, y);
        var box = go.AddComponent<BoxCollider>();
        box.Size = new Vector2(size, size);
        if (recorder) go.AddComponent<Recorder>().Trace = Trace;
        return box;
    }

    /// <summary>One frame holding exactly one physics step; returns the trace of that frame and clears it.</summary>
    public string Step()
    {
        Trace.Clear();
        Engine.Step(Engine.Clock.FixedDelta);
        return string.Join(" ", Trace);
    }

    /// <summary>Writes "self+other" on enter and "self-other" on exit, with ":gone" when the other collider no longer exists.</summary>
    internal sealed class Recorder : Component
    {
        public List<string> Trace = new();
        protected override void OnTriggerEnter(Collider other) => Trace.Add($"{Name}+{Describe(other)}");
        protected override void OnTriggerExit(Collider other) => Trace.Add($"{Name}-{Describe(other)}");
        private static string Describe(Collider c) => c.Alive() ? c.Name : c.Name + ":gone";
    }

    private sealed class Stepper : Component
    {
        public PhysicsScene? Scene;
        protected override void FixedUpdate() => Scene?.OnFixedUpdate?.Invoke();
    }
}

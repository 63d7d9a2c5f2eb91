namespace Platform.Time;

/// <summary>The engine's clocks. One per <see cref="Scene.Engine"/>; read through the static <see cref="Time"/> facade.</summary>
public sealed class Clock
{
    /// <summary>Length of one physics step in scaled seconds.</summary>
    public float FixedDelta { get; set; } = 1f / 60f;

    /// <summary>Global time scale; 0 stops scaled time, delayed calls, routines on scaled time and physics steps.</summary>
    public float Scale { get; set; } = 1f;

    private float? _heldScale;

    /// <summary>True while a host holds the time (see <see cref="Hold"/>).</summary>
    public bool Held => _heldScale != null;

    /// <summary>
    /// A host stops the whole game (as a phone's video does): the scale is kept and set to 0 until <see cref="Release"/>.
    /// A second hold before the release changes nothing.
    /// </summary>
    public void Hold()
    {
        if (_heldScale != null) return;
        _heldScale = Scale;
        Scale = 0;
    }

    /// <summary>Gives the time back as it was held, unless something else (a pause) set the scale meanwhile.</summary>
    public void Release()
    {
        if (_heldScale is not { } scale) return;
        _heldScale = null;
        if (Scale == 0) Scale = scale;
    }

    /// <summary>Scaled seconds of the current frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Engine time: scaled seconds since start. Delayed calls by name run on it.</summary>
    public double Now { get; private set; }

    /// <summary>Real seconds since start.</summary>
    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>Accumulated scaled time not yet consumed by physics steps.</summary>
    internal float FixedAccumulator;

    internal void BeginFrame(float realDelta)
    {
        if (!float.IsFinite(realDelta) || realDelta < 0) realDelta = 0;
        // A long stall (debugger, window drag) must not fire a burst of physics steps.
        realDelta = MathF.Min(realDelta, 0.25f);
        var scale = float.IsFinite(Scale) && Scale > 0 ? Scale : 0f;
        UnscaledDelta = realDelta;
        Delta = realDelta * scale;
        Now += Delta;
        RealNow += realDelta;
        FrameCount++;
        FixedAccumulator += Delta;
    }
}

/// <summary>Static facade over the current engine's clock.</summary>
public static class Time
{
    private static Clock C => Scene.Engine.Current.Clock;
    public static float Delta => C.Delta;
    public static float UnscaledDelta => C.UnscaledDelta;
    public static float FixedDelta => C.FixedDelta;
    public static double Now => C.Now;
    public static double RealNow => C.RealNow;
    public static long FrameCount => C.FrameCount;
    public static float Scale { get => C.Scale; set => C.Scale = value; }
}

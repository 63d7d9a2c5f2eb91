using Platform.Scene;

namespace Platform.Tests.Tween;

/// <summary>Drives an engine in small equal frames, as the window does, so tween times land where a test expects.</summary>
internal static class TweenClock
{
    public const float Frame = 0.05f;

    public static void Run(Engine engine, float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++) engine.Step(Frame);
    }
}

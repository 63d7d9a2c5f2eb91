using Platform.Scene;

namespace Platform.Backends;

/// <summary>
/// The main loop: frames until the window closes, the game quits or the frame budget is spent. A hook given as
/// <c>beforeStep</c> runs each frame after the backend has read the input and before the engine steps, with the
/// frame's number (from 0), so a tool can feed input of its own.
/// </summary>
public static class Runner
{
    public static int Run(Engine engine, IBackend backend, long maxFrames = -1, string? screenshotPath = null, Action<Engine, long>? beforeStep = null)
    {
        long frames = 0;
        while (!backend.CloseRequested && !engine.QuitRequested && (maxFrames < 0 || frames < maxFrames))
        {
            var dt = backend.BeginFrame(engine);
            beforeStep?.Invoke(engine, frames);
            engine.Step(dt);
            backend.EndFrame(engine);
            frames++;
        }
        var ok = true;
        if (screenshotPath != null) ok = backend.SaveScreenshot(screenshotPath);
        return ok ? 0 : 1;
    }
}

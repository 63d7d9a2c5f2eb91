using System.Numerics;
using Game.Autoplay;
using Platform.Scene;

/// <summary>Runs the window's frames; between the backend's poll and the engine's step it may press the pointer.</summary>
internal sealed class Walker(Engine engine, Platform.Window.RaylibBackend backend, string outDir, List<string> stops)
{
    private Vector2? _press;
    private Vector2 _at;
    private bool _release;

    public long Frames { get; private set; }

    public void Frame(Action? input = null)
    {
        var dt = backend.BeginFrame(engine);
        if (input != null) input();
        else Drive();
        engine.Step(dt);
        backend.EndFrame(engine);
        Frames++;
    }

    private void Drive()
    {
        if (_release)
        {
            _release = false;
            engine.Input.SetPointer(_at, false);
        }
        else if (_press is { } p)
        {
            _press = null;
            _at = p;
            _release = true;
            engine.Input.SetPointer(p, true);
        }
        else engine.Input.SetPointer(_at, false);
    }

    /// <param name="what">The stop reached, for the report; null for a step that is not one.</param>
    /// <param name="input">Writes the pointer instead of the walker, after the backend's poll.</param>
    public void Until(Func<bool> done, float seconds, string? what, Action? input = null)
    {
        var start = DateTime.UtcNow;
        while (!done())
        {
            if (backend.CloseRequested) throw new TimeoutException("the window was closed");
            if ((DateTime.UtcNow - start).TotalSeconds > seconds) throw new TimeoutException($"{what ?? "a tap target"}: not reached within {seconds} s");
            Frame(input);
        }
        if (what != null) stops.Add(what);
    }

    public void Wait(float seconds)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end) Frame();
    }

    /// <summary>Taps the middle of a widget (found anew each frame until it is on screen), then lets the frames run.</summary>
    public void Tap(Func<GameObject?> target)
    {
        GameObject? go = null;
        // As a player waits for a panel that has just opened to take presses.
        Until(() => (go = target()) != null && FieldView.WidgetPoint(engine, go) != null && Platform.UI.CanvasGroup.PressesReach(go), 10, null);
        TapAt(FieldView.WidgetPoint(engine, go!)!.Value);
    }

    /// <summary>Taps a screen point (a lawn cell through the camera), then lets the frames run.</summary>
    public void TapAt(Vector2 screen)
    {
        _press = screen;
        Frame();
        Frame();
        Frame();
    }

    /// <summary>Presses a key for one frame and lets it go, then lets the frames run.</summary>
    public void Press(Platform.Input.Key key)
    {
        Frame(() =>
        {
            Drive();
            engine.Input.SetKey(key, true);
        });
        Frame(() =>
        {
            Drive();
            engine.Input.SetKey(key, false);
        });
        Frame();
    }

    public void Shot(string name)
    {
        var path = Path.Combine(outDir, name + ".png");
        if (backend.SaveScreenshot(path)) stops.Add("shot " + name);
    }
}

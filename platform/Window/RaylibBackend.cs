using System.Diagnostics;
using System.Numerics;
using Platform.Backends;
using Platform.Scene;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

/// <summary>The desktop window, through Raylib. Draws what the scene holds; takes input; saves screenshots.</summary>
public sealed class RaylibBackend : IBackend
{
    private static readonly RColor Backdrop = new(40, 48, 60, 255);
    private static readonly Mathx.Color BackdropColor = new(Backdrop.R / 255f, Backdrop.G / 255f, Backdrop.B / 255f, 1f);
    private readonly RaylibPainter _painter = new();
    public RaylibAudio? Audio { get; } = RaylibAudio.TryOpen();

    /// <param name="limitFrameRate">False: no vertical sync and no frame cap, so a benchmark times the drawing itself.</param>
    public RaylibBackend(string title, int width, int height, bool limitFrameRate = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.ResizableWindow;
        if (limitFrameRate) flags |= ConfigFlags.VSyncHint;
        // The window opens without multisampling first: a software rasteriser pays for every sample of every pixel
        // and resolves them on every swap. raylib's flags only ever gain bits (a closed window's stay), so a window
        // opened with the hint could not be opened again without it; a GPU's window opens again with it instead.
        // The first one stays hidden until it is known to be kept, so a GPU's never flashes on the screen.
        Raylib.SetConfigFlags(flags | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, title);
        Renderer = GlStrings.Renderer();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (!Rendering.GlRenderer.IsSoftware(Renderer))
        {
            Raylib.CloseWindow();
            Reopen(flags | ConfigFlags.Msaa4xHint, width, height, title);
        }
        Samples = GlStrings.Samples();
        Multisampled = Samples > 1;
        if (Rendering.GlRenderer.IsSoftware(Renderer))
        {
            if (Multisampled) Logging.Log.Warning($"window: a software rasteriser with {Samples} samples a pixel; every pixel costs that many");
            _painter.Feather = 1f;
            _painter.KeepLayers = true;
            _painter.KeepLooks = true;
            _backBufferKept = BackBufferKept();
            KeepFrame = _backBufferKept;
        }
        Logging.Log.Info($"window: GL renderer {Renderer ?? "unknown"}, {(Multisampled ? $"{Samples}x multisampling" : "no multisampling")}");
        RaylibInput.WindowOpened();
        Raylib.SetTargetFPS(limitFrameRate ? 60 : 0);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    /// <summary>The GL renderer string of the window's context; null when the query failed.</summary>
    public string? Renderer { get; }

    /// <summary>False on a software rasteriser, where the window draws without multisampling.</summary>
    public bool Multisampled { get; }

    /// <summary>Samples a pixel of the window's framebuffer has, as its GL context reports them (0 or 1: none).</summary>
    public int Samples { get; }

    private static void Reopen(ConfigFlags flags, int width, int height, string title)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(width, height, title);
        // An X server that resets once its last client has left (a bare Xvfb does) refuses connections for a
        // moment after the close: try again briefly rather than run without a window.
        for (var attempt = 1; !Raylib.IsWindowReady() && attempt <= 20; attempt++)
        {
            Thread.Sleep(50);
            Raylib.InitWindow(width, height, title);
        }
    }

    /// <summary>What the painter has sent so far: batched draw calls, their triangles, and calls drawn through raylib itself.</summary>
    public (long BatchDraws, long BatchTriangles, long NativeCalls) Sent => (_painter.BatchDraws, _painter.BatchTriangles, _painter.NativeCalls);

    /// <summary>Screen area the painter has covered so far while <see cref="CountPixels"/> is set (text left out).</summary>
    public double PixelsSent => _painter.PixelsSent;

    public bool CountPixels
    {
        get => _painter.CountPixels;
        set => _painter.CountPixels = value;
    }

    /// <summary>
    /// Starts counting the GL calls the window makes (for the benches); false, with the reason, where the window
    /// library's GL slots cannot be found.
    /// </summary>
    public bool CountGlCalls(out string why) => GlCallCounter.TryInstall(out why);

    /// <summary>GL calls made since <see cref="CountGlCalls"/>: draws, render-target binds, texture binds, program changes, scissors, clears.</summary>
    public GlCalls GlCalls => GlCallCounter.Counts;

    /// <summary>Checks for a display before Raylib would abort the process without one.</summary>
    public static bool DisplayAvailable(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
            !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        reason = "neither DISPLAY nor WAYLAND_DISPLAY is set";
        return false;
    }

    /// <summary>Kept looks drawn into the painter's atlas so far, and times the atlas was emptied (software rasteriser only).</summary>
    public (long Drawn, int Resets) LooksKept => _painter.LooksKept;

    /// <summary>Texts and pictures kept now, drawn into their atlas so far, and times it was emptied (software rasteriser only).</summary>
    public (int Kept, long Drawn, int Resets) PicturesKept => _painter.PicturesKept;

    public bool CloseRequested => Raylib.WindowShouldClose();

    public float BeginFrame(Engine engine)
    {
        engine.ScreenSize = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        RaylibInput.Poll(engine.Input);
        // Between frames, so a rebuilt font atlas never replaces one that a pending draw still uses.
        _painter.RefreshFont();
        return Raylib.GetFrameTime();
    }

    /// <summary>
    /// Whether the window draws a frame only where it differs from the last one, over the picture the last one left
    /// (on a software rasteriser whose back buffer lasts from frame to frame); a bench turns it off to time a frame
    /// painted whole.
    /// </summary>
    public bool KeepFrame
    {
        get => _keepFrame;
        set
        {
            _keepFrame = value && _backBufferKept;
            _busyFrames = 0;
            _busyLength = FewestBusyFrames;
            _keeper.Forget();
        }
    }

    /// <summary>Why the last frame was drawn whole, where the window keeps its frames.</summary>
    public Rendering.FrameKeeper.WholeWhy FrameWholeWhy => _keepFrame && _drewBusy ? Rendering.FrameKeeper.WholeWhy.Busy : _keeper.Why;

    /// <summary>The calls the last frame sent to the painter, and the calls it was recorded as (for the benches).</summary>
    public (int Sent, int Recorded, int Rects) FrameCalls => (_keeper.Replayed, _frame.Count, _keeper.Rects.Count);

    /// <summary>The share of the screen the last frame drew: 1 when whole.</summary>
    public double FrameShare => _keepFrame && !_drewBusy ? _keeper.Share : 1;

    private bool _keepFrame, _backBufferKept;
    private readonly Rendering.FrameKeeper _keeper = new();
    private readonly Rendering.PaintRecorder _frame = new();
    private long _keptVersion = -1;
    private int _busyFrames;
    private bool _drewBusy;
    // Frames drawn straight after too much changed: a few at first, twice as many each time the frame after them has
    // too much changed again, up to the most; back to the fewest once a frame is drawn in part.
    private const int FewestBusyFrames = 4, MostBusyFrames = 32;
    private int _busyLength = FewestBusyFrames;

    /// <summary>
    /// Whether what the back buffer holds is still there after a swap: two frames cleared to two colours just apart,
    /// and the second read back. Asked once, while the window is still hidden; where the answer is no or unknown,
    /// every frame is drawn whole.
    /// </summary>
    private static bool BackBufferKept()
    {
        RColor first = new(Backdrop.R, Backdrop.G, (byte)(Backdrop.B + 1), (byte)255), second = Backdrop;
        foreach (var colour in (ReadOnlySpan<RColor>)[first, second])
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(colour);
            Raylib.EndDrawing();
        }
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var kept = image.Width > 0 && Raylib.GetImageColor(image, 0, 0) is { } c && c.R == second.R && c.G == second.G && c.B == second.B;
            Logging.Log.Info(kept ? "window: the back buffer lasts from frame to frame; frames are drawn where they change"
                : "window: the back buffer may not last past a swap; every frame is drawn whole");
            return kept;
        }
        finally { Raylib.UnloadImage(image); }
    }

    public void EndFrame(Engine engine)
    {
        // The step may have been long (a scene load): a click made meanwhile is noted before the drawing.
        RaylibInput.Sample();
        Raylib.BeginDrawing();
        var lap = Stopwatch.GetTimestamp();
        _painter.NextFrame();
        _phases = default;
        _phases.Atlas = Lap(ref lap);
        if (_keepFrame && _busyFrames == 0)
        {
            _drewBusy = false;
            DrawKeptFrame(engine, ref lap);
            Raylib.EndDrawing();
            _phases.End = Lap(ref lap);
            return;
        }
        DrawStraight(engine);
        _phases.Send = Lap(ref lap);
        Raylib.EndDrawing();
        _phases.End = Lap(ref lap);
    }

    /// <summary>Where the last frame's drawing went on the calling thread (for the benches).</summary>
    public FramePhases FramePhases => _phases;

    private FramePhases _phases;

    // Milliseconds since the last lap, which starts the next.
    private static double Lap(ref long lap)
    {
        var now = Stopwatch.GetTimestamp();
        var ms = Stopwatch.GetElapsedTime(lap, now).TotalMilliseconds;
        lap = now;
        return ms;
    }

    // The frame drawn whole, as the scene gives it, without recording it: no kept frame, or a busy screen.
    private void DrawStraight(Engine engine)
    {
        _drewBusy = _busyFrames > 0;
        if (_drewBusy)
        {
            _busyFrames--;
            _keeper.Forget();
        }
        _painter.ClearLater(Backdrop);
        Rendering.FrameRenderer.Draw(engine, _painter);
        if (_painter.FontBehindEarly)
        {
            // An early atlas lacked a character of this frame: the frame is drawn again with it rather than shown
            // without it. What was drawn goes out first, since the rebuild frees the texture it uses.
            Rlgl.DrawRenderBatchActive();
            _painter.CatchUpEarlyFont();
            _painter.ClearLater(Backdrop);
            Rendering.FrameRenderer.Draw(engine, _painter);
        }
        _painter.ClearNow(); // a frame that drew nothing, or boxes held back to the last
    }

    // The frame is recorded, compared with the last, and drawn where it differs. Whatever changes how the painter
    // draws calls it was given before without its telling which (an atlas emptied, the font rebuilt) draws the frame
    // whole, so no tile keeps pixels drawn the old way beside new ones; a call drawn for now is redrawn by the keeper.
    private void DrawKeptFrame(Engine engine, ref long lap)
    {
        _frame.Reset(_painter);
        Rendering.FrameRenderer.Draw(engine, _frame);
        _phases.Record = Lap(ref lap);
        var version = _painter.KeptVersion;
        _keeper.Plan(_frame, _painter.ScreenSize, whole: version != _keptVersion);
        _phases.Plan = Lap(ref lap);
        // Where most of the screen moves (a crowd), the next frames will too: for a while they are drawn straight,
        // without the recording and the comparing a whole frame gains nothing from.
        if (_keeper.Why is Rendering.FrameKeeper.WholeWhy.MuchChanged or Rendering.FrameKeeper.WholeWhy.ManyCalls)
        {
            _busyFrames = _busyLength;
            _busyLength = Math.Min(2 * _busyLength, MostBusyFrames);
        }
        else if (!_keeper.Whole) _busyLength = FewestBusyFrames;
        if (_keeper.Whole) _painter.ClearLater(Backdrop);
        _keeper.Show(_frame, _painter, BackdropColor);
        if (_painter.FontBehindEarly)
        {
            Rlgl.DrawRenderBatchActive();
            _painter.CatchUpEarlyFont();
            _painter.ClearLater(Backdrop);
            _frame.Replay(_painter, 0, _frame.Count);
        }
        _painter.ClearNow();
        _phases.Send = Lap(ref lap);
        // Changed while drawing: this frame may hold both ways, so the next is drawn whole.
        _keptVersion = _painter.KeptVersion == version ? version : -1;
    }

    /// <summary>
    /// For a bench: a frame of the kept backdrop alone, painted whole: what a frame that draws only the scene's backdrop
    /// costs, taken between a level's frames so that both meet the machine's load of the moment. False, drawing
    /// nothing, where no backdrop is kept. <see cref="DrawLastFrameAgain"/> puts the level's frame back after it.
    /// </summary>
    public bool DrawKeptBackdrop()
    {
        if (!_painter.HasKeptLayer(_painter.ScreenSize)) return false;
        Raylib.BeginDrawing();
        _painter.ClearLater(Backdrop);
        _painter.DrawKeptLayer();
        _painter.ClearNow();
        Raylib.EndDrawing();
        return true;
    }

    /// <summary>
    /// For a bench: draws the last frame whole again, so the screen shows what the next frame expects to be drawn over
    /// and it is drawn where it differs from the last, as if nothing had come between. Where the last frame was not
    /// kept, the next one is drawn whole.
    /// </summary>
    public void DrawLastFrameAgain()
    {
        if (!_keepFrame) return;
        if (_keptVersion < 0 || _drewBusy)
        {
            _keeper.Forget();
            return;
        }
        var version = _painter.KeptVersion;
        ReplayWhole();
        if (_painter.KeptVersion != version) _keptVersion = -1;
    }

    // The last recorded frame drawn whole and shown.
    private void ReplayWhole()
    {
        Raylib.BeginDrawing();
        _painter.ClearLater(Backdrop);
        _frame.Replay(_painter, 0, _frame.Count);
        _painter.ClearNow();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// For a bench: the pixels the screen shows after a frame drawn where it changed that differ from the same frame
    /// drawn whole (drawn again over it, so the screen shows the whole one after), and by how much at most, of 255.
    /// Null where what the painter keeps changed while the frame was drawn (an atlas emptied) or while it was drawn
    /// again: its pixels change by themselves then, and the next frame is drawn whole.
    /// </summary>
    public unsafe (int Pixels, int Most)? CheckKeptFrame()
    {
        if (_keptVersion < 0 || _drewBusy) return null;
        var kept = Raylib.LoadImageFromScreen();
        var version = _painter.KeptVersion;
        ReplayWhole();
        var whole = Raylib.LoadImageFromScreen();
        try
        {
            if (_painter.KeptVersion != version)
            {
                _keptVersion = -1;
                return null;
            }
            if (kept.Width != whole.Width || kept.Height != whole.Height) return (kept.Width * kept.Height, 255);
            var a = (byte*)kept.Data;
            var b = (byte*)whole.Data;
            var (pixels, most) = (0, 0);
            for (var i = 0; i < kept.Width * kept.Height; i++)
            {
                var d = 0;
                for (var k = 0; k < 3; k++) d = Math.Max(d, Math.Abs(a[i * 4 + k] - b[i * 4 + k]));
                if (d == 0) continue;
                pixels++;
                most = Math.Max(most, d);
            }
            return (pixels, most);
        }
        finally
        {
            Raylib.UnloadImage(kept);
            Raylib.UnloadImage(whole);
        }
    }

    public bool SaveScreenshot(string path)
    {
        // Raylib's own screenshot call drops the folder of its path; read the screen and export it instead.
        var full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        var image = Raylib.LoadImageFromScreen();
        try { return Raylib.ExportImage(image, full); }
        finally { Raylib.UnloadImage(image); }
    }

    public void Dispose()
    {
        Audio?.Dispose();
        if (Raylib.IsWindowReady())
        {
            _painter.FreeKept();
            _painter.FreeLooks();
            Raylib.CloseWindow();
        }
    }
}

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

    public void EndFrame(Engine engine)
    {
        // The step may have been long (a scene load): a click made meanwhile is noted before the drawing.
        RaylibInput.Sample();
        Raylib.BeginDrawing();
        _painter.NextFrame();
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
        Raylib.EndDrawing();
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

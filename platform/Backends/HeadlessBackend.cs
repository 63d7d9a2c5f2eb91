using Platform.Scene;

namespace Platform.Backends;

/// <summary>No window, no audio, a fixed frame time: tests and benchmarks step the game deterministically.</summary>
public sealed class HeadlessBackend : IBackend
{
    public HeadlessBackend(float frameTime = 1f / 60f) => FrameTime = frameTime;

    public float FrameTime { get; set; }
    public bool CloseRequested => false;

    public float BeginFrame(Engine engine) => FrameTime;
    public void EndFrame(Engine engine) { }
    public bool SaveScreenshot(string path)
    {
        Logging.Log.Warning($"headless: no picture to save to {path}");
        return false;
    }
    public void Dispose() { }
}

using Platform.Scene;

namespace Platform.Backends;

/// <summary>A host for the engine: gives each frame its time and input, and draws (or not) what the scene holds.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Feeds input into the engine and returns the real seconds of this frame.</summary>
    float BeginFrame(Engine engine);
    void EndFrame(Engine engine);
    bool CloseRequested { get; }
    /// <summary>Saves the current picture as PNG; false where nothing is drawn.</summary>
    bool SaveScreenshot(string path);
}

using Platform.Logging;

namespace Game.HostBridge.Desktop;

/// <summary>The view of a run without a window (tests, headless runs): decides every video at once and logs toasts.</summary>
public sealed class AutoHostView : IDesktopHostView
{
    /// <summary>True: every overlay is answered with Watch; false: with Skip.</summary>
    public bool WatchVideos { get; set; } = true;

    public List<string> Toasts { get; } = new();
    public List<string> Overlays { get; } = new();

    public void ShowVideoOverlay(string place, Action<bool> decided)
    {
        Overlays.Add(place);
        decided(WatchVideos);
    }

    public void ShowToast(string text)
    {
        Toasts.Add(text);
        Log.Info("toast: " + text);
    }
}

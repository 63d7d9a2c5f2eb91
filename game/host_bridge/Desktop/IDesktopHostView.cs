namespace Game.HostBridge.Desktop;

/// <summary>What the desktop host shows in the window: the stand-in for a rewarded video, and toasts.</summary>
public interface IDesktopHostView
{
    /// <summary>Shows the "video" overlay for a reward place with Watch and Skip; calls <paramref name="decided"/> once, true for Watch.</summary>
    void ShowVideoOverlay(string place, Action<bool> decided);

    /// <summary>Shows a short message over the game.</summary>
    void ShowToast(string text);
}

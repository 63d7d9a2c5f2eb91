using System.Globalization;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.HostBridge;

// Fitting the camera and the canvases to the screen.
public sealed partial class ClientIdeMessage
{
    /// <summary>How the canvases match the reference: 0 by width (a screen narrower than the reference), 1 by height.</summary>
    public float CanvasMatch { get; private set; } = 1f;

    private void OnSceneLoaded(string scene)
    {
        if (Camera.Main(Engine) is { } camera) OldorthographicSize = camera.OrthographicSize;
        AdjustCanvasScalers("");
    }

    /// <summary>
    /// Host message: "" for the display's size, or width + "_" + height. A size that is not two positive whole
    /// numbers is logged and ignored.
    /// </summary>
    [ByName]
    public void AdjustCanvasScalers(string info)
    {
        float w = Engine.ScreenSize.X, h = Engine.ScreenSize.Y;
        if (!string.IsNullOrEmpty(info))
        {
            var parts = info.Split('_');
            if (parts.Length != 2
                || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var pw)
                || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var ph))
            {
                Log.Error($"host: screen size '{Log.Quote(info)}' is not width_height; ignored");
                return;
            }
            w = pw;
            h = ph;
        }
        if (!(w > 0 && h > 0 && width > 0 && height > 0))
        {
            Log.Error($"host: cannot fit a screen of {w}x{h} to a reference of {width}x{height}; ignored");
            return;
        }
        var a = w / h;
        var r = width / (float)height;
        // A camera that keeps its reference aspect already shows the reference width; widening it too would shrink
        // the field twice on a narrow screen.
        if (Camera.Main(Engine) is { ReferenceAspect: <= 0 } camera)
        {
            // A size never captured (a message before the first scene load seen here) would zero the view.
            if (OldorthographicSize <= 0) OldorthographicSize = camera.OrthographicSize;
            var s = r * OldorthographicSize / a;
            camera.OrthographicSize = s > OldorthographicSize ? s : OldorthographicSize;
        }
        CanvasMatch = a < r ? 0f : 1f;
        foreach (var canvas in Engine.FindComponents<Canvas>())
        {
            canvas.MatchWidthOrHeight = CanvasMatch;
            Log.Debug($"Canvas ReferenceResolution: {canvas.ReferenceResolution.X}x{canvas.ReferenceResolution.Y}");
        }
    }
}

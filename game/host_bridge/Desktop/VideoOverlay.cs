using System.Numerics;
using Platform.Scene;
using Platform.Tween;
using Platform.UI;

namespace Game.HostBridge.Desktop;

/// <summary>
/// The window's stand-in for a rewarded video: a box over a dimmed screen with Watch and Skip. The choice is reported
/// once; an overlay that goes away without one (its canvas torn down) counts as skipped, so the host never waits for ever.
/// </summary>
public sealed class VideoOverlay : Component
{
    public Label? placeText;
    public RectLayout? box;

    /// <summary>Seconds of real time after it opens in which it swallows presses, as a panel does.</summary>
    public const float 按压保护秒数 = 0.5f;

    private Action<bool>? _decided;

    /// <summary>The reward place the overlay stands for.</summary>
    public string Place { get; private set; } = "";

    internal void Open(string place, Action<bool> decided)
    {
        Place = place;
        _decided = decided;
        if (placeText != null) placeText.Text = VideoRewards.Offer(place);
        var group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        group.TweenAlpha(1, 0.2f).SetUpdate(true);
        group.HoldPresses(按压保护秒数);
        box?.Transform.TweenScale(1f, 0.3f).From(new Vector2(0.7f)).SetEase(Ease.InOutBack).SetUpdate(true);
    }

    /// <summary>Bound to the Watch button.</summary>
    [ByName]
    public void Watch() => Decide(true);

    /// <summary>Bound to the Skip button.</summary>
    [ByName]
    public void Skip() => Decide(false);

    private void Decide(bool watch)
    {
        var decided = _decided;
        if (decided == null) return;
        _decided = null;
        Engine.Destroy(GameObject);
        decided(watch);
    }

    protected override void OnDestroy() => Decide(false);
}

using System.Numerics;
using Platform.Scene;
using Platform.UI;

namespace Game.HostBridge;

/// <summary>Insets its form from the left and right screen edges by the channel's safe-area size (landscape).</summary>
public sealed class AdaptScreen : Component
{
    public RectLayout? formTransForm;

    /// <summary>The last inset applied, in canvas units.</summary>
    public int width;

    /// <summary>Raised with the inset when the channel answers, after the form has taken it.</summary>
    public event Action<int>? InsetChanged;

    protected override void Start() => ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);

    private void OnChannel(ChannelObj c)
    {
        if (!this.Alive()) return;
        width = c.safeSize;
        Inset(formTransForm, width);
        InsetChanged?.Invoke(width);
    }

    /// <summary>
    /// The landscape safe-area fit shared with the panels: the form's corners sit <paramref name="size"/> canvas units
    /// inside its anchors on the left and the right, flush at the top and the bottom.
    /// </summary>
    public static void Inset(RectLayout? form, int size)
    {
        if (!form.Alive()) return;
        form!.OffsetMax = new Vector2(-size, 0);
        form.OffsetMin = new Vector2(size, 0);
    }
}

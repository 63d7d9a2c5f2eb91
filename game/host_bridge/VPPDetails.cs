using Platform.Scene;
using Platform.UI;

namespace Game.HostBridge;

/// <summary>The privacy-policy text in a scrolling view; the text comes from the host ("-1" keeps the earlier one).</summary>
public sealed class VPPDetails : Component
{
    public const string 无内容 = "-1";

    public Label? contetText;
    public GameObject? View;
    public ScrollView? scrollView;

    [ByName]
    public void show() => ClientIdeSystem.Control("YinSiZhengCeVal", (string text) =>
    {
        if (!this.Alive()) return;
        if (text != 无内容 && contetText != null) contetText.Text = text;
        View?.SetActive(true);
        if (scrollView != null) scrollView.VerticalNormalizedPosition = 1f;
    });

    [ByName]
    public void hide()
    {
        View?.SetActive(false);
        GetComponentInParent<VPrivacyPolicy>()?.详情已关();
    }
}

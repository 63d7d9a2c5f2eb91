using Platform.Scene;
using Platform.UI;

namespace Game.HostBridge;

/// <summary>
/// The privacy, more-games and logout buttons and the support e-mail line, shown as the channel allows. The e-mail
/// text is set even when the line stays hidden.
/// </summary>
public sealed class AdShowView : Component
{
    public GameObject? policyButton;
    public GameObject? moreButton;
    public GameObject? resButton;
    public GameObject? emailText;

    /// <summary>The e-mail line's text, shown by the label on <see cref="emailText"/> (or below it).</summary>
    public string EmailLine { get; private set; } = "";

    /// <summary>Raised when the e-mail line changes, for the widget that displays it.</summary>
    public event Action<string>? EmailLineChanged;

    protected override void Start() => ClientIdeSystem.Control("onChannelInfo", (Action<ChannelObj>)OnChannel);

    private void OnChannel(ChannelObj c)
    {
        if (!this.Alive()) return;
        if (policyButton.Alive()) policyButton!.SetActive(c.ysclBtn);
        if (moreButton.Alive()) moreButton!.SetActive(c.moreGames);
        if (resButton.Alive()) resButton!.SetActive(c.showLogout);
        if (emailText.Alive()) emailText!.SetActive(c.showMail);
        EmailLine = AdShow.AdFanYi("客服邮箱:", "Email:") + c.mail;
        if (emailText.Alive() && emailText!.GetComponentInChildren<Label>(includeInactive: true) is { } label) label.Text = EmailLine;
        EmailLineChanged?.Invoke(EmailLine);
    }

    [ByName]
    public void OnClickPolicyButton() => AdShow.AdYscl();

    [ByName]
    public void OnClickMoreButton() => AdShow.AdMore();
}

using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The whole privacy policy, shipped with the game, shown in the consent view's scrolling text view in the interface
/// language: a desktop has no policy web page of its own to open, and a toast of two lines is no policy.
/// </summary>
public sealed class 隐私政策全文 : Component
{
    public string 中文全文 = "";
    public string 英文全文 = "";

    public Label? 文字;
    public GameObject? 视图;
    public ScrollView? 滚动;

    /// <summary>Bound to the "Full page" button: the full text, from its top.</summary>
    [ByName]
    public void 显示全文()
    {
        var text = LanguageManager.mLanguage == Language.Chinese ? 中文全文 : 英文全文;
        if (text.Length == 0)
        {
            Platform.Logging.Log.Warning("privacy: no full policy text in this language; the view keeps its text");
            text = 中文全文.Length > 0 ? 中文全文 : 英文全文;
        }
        if (文字 != null && text.Length > 0) 文字.Text = text;
        视图?.SetActive(true);
        if (滚动 != null) 滚动.VerticalNormalizedPosition = 1f;
    }
}

using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Shows the Chinese or the English variant of a UI text. Both variants come from the template; a few old Chinese
/// wordings are replaced by the ones the menus use now.
/// </summary>
public sealed class LanguageTextComponent : Component
{
    public string ChineseText = "";
    public string EnglishText = "";

    /// <summary>Old Chinese wordings (as templates may still carry them) and what is shown instead.</summary>
    public readonly string[] TextArr = ["对", "不", "加载", "戏", "附件", "范围"];
    public readonly string[] TextArr2 = ["确定", "取消", "加载中", "开始", "配件", "开始射击"];

    /// <summary>The label that shows the text; found on the same object on first use.</summary>
    public Label? mText;

    /// <summary>What the label shows.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>Raised when the shown text changes, for the widget that displays it.</summary>
    public event Action<string>? TextChanged;

    protected override void OnEnable()
    {
        for (var i = 0; i < TextArr.Length; i++)
            if (ChineseText == TextArr[i]) ChineseText = TextArr2[i];
        ChangLanguage(LanguageManager.mLanguage);
    }

    public void ChangLanguage(Language language)
    {
        var text = language == Language.Chinese ? ChineseText : EnglishText;
        Shown = (text ?? "").Replace("\\n", "\n", StringComparison.Ordinal).Replace("*", "\n", StringComparison.Ordinal);
        mText ??= GetComponent<Label>();
        if (mText != null) mText.Text = Shown;
        TextChanged?.Invoke(Shown);
    }
}

using System.Globalization;
using Game.Core;
using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The chooser's start button's label: while the button waits for the bar to fill, it says how many cards are still
/// to pick; once the battle can start, its own words. In the interface language, rewritten only when it changes.
/// </summary>
public sealed class 开始按钮文字 : Component
{
    public string 就绪 = "开始战斗";
    public string 就绪_英文 = "Let's rock!";

    /// <summary>The waiting text; {0} is the number of cards still to pick.</summary>
    public string 等待 = "再选 {0} 张";
    public string 等待_英文 = "Pick {0} more";

    private Label? _label;
    private Button? _button;
    private int _shownLeft = -1;
    private bool _shownChinese;

    protected override void Update()
    {
        _label ??= GetComponent<Label>();
        _button ??= GetComponentInParent<Button>();
        if (_label == null || 战局.UI管理器 is not { } hud) return;
        var left = _button is { Interactable: false } ? 空槽(hud.UI_卡牌框集) : 0;
        var chinese = LanguageManager.mLanguage == Language.Chinese;
        if (left == _shownLeft && chinese == _shownChinese && _label.Text.Length > 0) return;
        _shownLeft = left;
        _shownChinese = chinese;
        _label.Text = left > 0
            ? string.Format(CultureInfo.InvariantCulture, chinese ? 等待 : 等待_英文, left)
            : chinese ? 就绪 : 就绪_英文;
    }

    /// <summary>Frames of the bar that hold no card yet.</summary>
    public static int 空槽(List<Data_卡槽> frames)
    {
        var n = 0;
        foreach (var card in frames)
            if (!card.Alive() || card.资源_单位 == null) n++;
        return n;
    }
}

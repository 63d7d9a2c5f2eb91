using Game.Core;
using Game.HostBridge;
using Platform.Assets;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>One unit's page of the almanac: the unit drawn from its template and its four texts in both languages.</summary>
public sealed class 图鉴条目
{
    public Template? 单位;

    /// <summary>The almanac's page group; a plant's is its card's.</summary>
    public 单位家族 家族;
    public string 简介 = "";
    public string 简介_英文 = "";
    public string 属性 = "";
    public string 属性_英文 = "";
    public string 描述 = "";
    public string 描述_英文 = "";
    public string 抗性 = "";
    public string 抗性_英文 = "";
}

/// <summary>
/// The almanac: one unit a page, its picture and its brief, attributes, description and resistances in the interface
/// language, turned with the arrows under a page indicator. The entries are the panel's data.
/// </summary>
public sealed class 图鉴面板 : BasePanel
{
    public List<图鉴条目> 条目 = new();

    public Button? closeBtn;
    public Button? 上一页;
    public Button? 下一页;
    public Label? 页码;

    public 卡槽单位图像? UI_图鉴单位图片;
    public Label? UI_图鉴单位简介;
    public Label? UI_图鉴单位属性;
    public Label? UI_图鉴单位描述;
    public Label? UI_图鉴单位抗性;

    /// <summary>The page shown, from 0; stays 0 while there are no entries.</summary>
    public int 当前页 { get; private set; }

    public override void Init()
    {
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<图鉴面板>());
        面板按钮.连接(上一页, 前翻);
        面板按钮.连接(下一页, 后翻);
        if (条目.Count == 0) Log.Warning("almanac: no entries; the page stays empty");
        翻到(0);
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        更新图鉴();
    }

    [ByName]
    public void 前翻() => 翻到(当前页 - 1);

    [ByName]
    public void 后翻() => 翻到(当前页 + 1);

    /// <summary>Shows a page; one past either end stays on the end page.</summary>
    public void 翻到(int page)
    {
        当前页 = 条目.Count == 0 ? 0 : Math.Clamp(page, 0, 条目.Count - 1);
        更新图鉴();
    }

    /// <summary>Writes the shown entry into the view in the interface language; with no entry the view is empty.</summary>
    public void 更新图鉴()
    {
        var entry = 当前页 < 条目.Count ? 条目[当前页] : null;
        var english = LanguageManager.mLanguage != Language.Chinese;
        if (UI_图鉴单位图片 != null) UI_图鉴单位图片.显示单位 = entry?.单位;
        设(UI_图鉴单位简介, entry == null ? "" : english ? entry.简介_英文 : entry.简介);
        设(UI_图鉴单位属性, entry == null ? "" : english ? entry.属性_英文 : entry.属性);
        设(UI_图鉴单位描述, entry == null ? "" : english ? entry.描述_英文 : entry.描述);
        设(UI_图鉴单位抗性, entry == null ? "" : english ? entry.抗性_英文 : entry.抗性);
        设(页码, 条目.Count == 0 ? "0 / 0" : $"{当前页 + 1} / {条目.Count}");
    }

    private static void 设(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }
}

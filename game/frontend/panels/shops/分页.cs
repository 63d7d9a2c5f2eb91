/*
 * Switches between pages by index: button clicks and the initial start both go through one
 * selection method, which also records the current index.
 */
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Tabs: button i shows page i and hides the others; the chosen tab's button is lit.</summary>
public sealed class 分页 : Component
{
    public List<Button> tabs = new();
    public List<GameObject> pages = new();
    public Color 选中色 = new(0.95f, 0.61f, 0.22f, 1f);
    public Color 未选色 = new(0.36f, 0.72f, 0.36f, 1f);
    public int 当前 { get; private set; } = -1;

    protected override void Start()
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            // Each handler needs its own copy; capturing i would make every click pass the final
            // tabs.Count.
            var index = i;
            面板按钮.连接(tabs[i], () => 选(index));
        }
        // A page chosen before Start stays; -1 means none yet.
        if (当前 < 0) 选(0);
    }

    public void 选(int index)
    {
        // Bounded by pages, so a tab without a page changes nothing.
        if (index < 0 || index >= pages.Count) return;
        当前 = index;
        for (var i = 0; i < pages.Count; i++) pages[i]?.SetActive(i == index);
        for (var i = 0; i < tabs.Count; i++)
            if (tabs[i]?.GetComponent<Image>() is { } img) img.Color = i == index ? 选中色 : 未选色;
    }
}

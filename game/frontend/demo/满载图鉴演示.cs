using Game.Core;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The full almanac to look at: the almanac open with <see cref="数量"/> made-up entries, its first page, then from
/// frame 120 its fullest family page and from frame 240 an entry of that page.
/// </summary>
public sealed class 满载图鉴演示 : Component
{
    public int 数量 = 130;

    private 图鉴面板? _panel;
    private int _frames;

    protected override void Start()
    {
        战局.时钟复位();
        _panel = UIManager.instance.ShowPanel<图鉴面板>();
        // Before the panel's first frame, so it groups these.
        if (_panel != null) _panel.条目 = 满载图鉴条目.生成(_panel.条目, 数量);
    }

    protected override void Update()
    {
        if (_panel is not { } panel || !panel.Alive()) return;
        _frames++;
        if (_frames == 120) panel.打开家族页(最满页(panel));
        if (_frames == 240) panel.打开条目(panel.家族页集[panel.当前家族页].起 + 2);
    }

    private static int 最满页(图鉴面板 panel)
    {
        var best = 0;
        for (var i = 1; i < panel.家族页集.Count; i++)
            if (panel.家族页集[i].数 > panel.家族页集[best].数) best = i;
        return best;
    }
}

using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// The full sandbox list to look at: the bar filled with <see cref="数量"/> made-up entries, its first page, then from
/// frame 120 its fifth page and from frame 240 the zombies' armoured family, as the filters' dropdowns choose them.
/// </summary>
public sealed class 满载沙盒演示 : Component
{
    public int 数量 = 130;

    private 沙盒卡牌栏? _bar;
    private int _frames;

    protected override void Start()
    {
        _bar = Engine.FindComponents<沙盒卡牌栏>().FirstOrDefault();
        if (_bar == null) return;
        _bar.填充(满载图鉴条目.生成单位(Data_图鉴条目.全部(Engine), 数量));
    }

    protected override void Update()
    {
        if (_bar is not { } bar || !bar.Alive()) return;
        _frames++;
        if (_frames == 120) bar.翻到(4);
        if (_frames != 240) return;
        if (bar.阵营选项 != null) bar.阵营选项.Value = 2;
        if (bar.家族选项 != null) bar.家族选项.Value = bar.家族选项集.IndexOf(单位家族.防具僵尸) + 1;
    }
}

using System.Numerics;
using Platform.Assets;
using Platform.Scene;
using Platform.Settings;
using Platform.Time;

namespace Game.Core;

// The start button's start, the battle's begin and the subtitles; the delayed calls run by name on engine time.
public sealed partial class Data_刷怪器
{

    private bool _已开启;

    /// <summary>The chooser's start: flags on the bar, the three start subtitles, the countdown, the card bar.</summary>
    [ByName]
    public void 开启刷怪器()
    {
        // A second press while the battle starts or runs must not lay the flags or reset the countdown again.
        if (_已开启) return;
        _已开启 = true;
        旗帜();
        Invoke(nameof(字幕_准备), 0f);
        Invoke(nameof(字幕_放置), 0.5f);
        Invoke(nameof(字幕_植物), 1f);
        时间 = 初始出兵时间;
        Invoke(nameof(开始), 1.75f);
        输出.输出_音效(Rand.Pick(音效_准备放置植物));
        var ui = 界面;
        if (ui == null) return;
        ui.UI_总选卡框?.GameObject.SetActive(false);
        ui.查看场地中 = false;
        foreach (var card in 卡牌(ui.UI_卡牌框)) card.模式_被选卡框 = false;
        if (ui.无尽模式) 存档选卡(ui);
    }

    /// <summary>One flag per huge wave, the bar running from x = 150 at the start to −150 at the last wave.</summary>
    private void 旗帜()
    {
        // A level without waves has no place on the bar for a flag.
        if (UI_进度条框 == null || 物体_旗帜 == null || 最大波数 < 1) return;
        for (var i = 0; i < 一大波攻势.Count; i++)
        {
            if (!一大波攻势[i]) continue;
            var flag = Engine.Instantiate(物体_旗帜, null, UI_进度条框);
            if (flag == null) continue;
            flag.Transform.SetAsFirstSibling();
            flag.Transform.LocalScale = Vector2.One;
            flag.Transform.LocalPosition = new Vector2(150f - (i + 1f) / 最大波数 * 300f, 25f);
        }
    }

    private void 存档选卡(Mannger_UI管理器 ui)
    {
        for (var k = 1; k <= 无尽存档.卡槽键数; k++) Settings.SetInt(无尽存档.卡槽键前缀 + k, -1);
        if (ui.UI_选择卡牌框 is not { } chooser) return;
        for (var i = 0; i < chooser.ChildCount; i++)
            if (chooser.GetChild(i).GameObject.GetComponent<Data_卡槽>() is { 选中: true }) 卡槽存档(i);
    }

    /// <summary>Stores a chooser index in the first free one of the nine loadout keys; with all taken, nothing.</summary>
    public void 卡槽存档(int index)
    {
        for (var k = 1; k <= 无尽存档.卡槽键数; k++)
        {
            if (Settings.GetInt(无尽存档.卡槽键前缀 + k, -1) != -1) continue;
            Settings.SetInt(无尽存档.卡槽键前缀 + k, index);
            return;
        }
    }

    /// <summary>The battle begins: speed 1, the card bar shown and every card in battle mode at its own price.</summary>
    [ByName]
    public void 开始()
    {
        战局.游戏速度 = 1;
        var ui = 界面;
        if (ui != null) ui.开始战斗 = true;
        UI_卡槽?.GameObject.SetActive(true);
        foreach (var card in 卡牌(ui?.UI_卡牌框))
        {
            card.模式_战斗框 = true;
            card.资源_初始价格 = card.资源_价格;
        }
    }

    private static IEnumerable<Data_卡槽> 卡牌(Transform? bar)
    {
        if (bar == null) yield break;
        foreach (var child in bar.Children.ToList())
            if (child.GameObject.GetComponent<Data_卡槽>() is { } card) yield return card;
    }

    [ByName]
    public void 字幕_准备() => 字幕(图像_字幕_准备, 2, 3);
    [ByName]
    public void 字幕_放置() => 字幕(图像_字幕_安放, 2, 3);
    [ByName]
    public void 字幕_植物() => 字幕(图像_字幕_植物, 2, 6);
    [ByName]
    public void 字幕_最后一波() => 字幕(图像_字幕_最后一波, 4, 12);

    /// <summary>The huge-wave warning, with its sound; a challenge's rules hear of it.</summary>
    public void 字幕_一大波僵尸()
    {
        if (字幕(图像_字幕_一大波僵尸正在接近, 4, 18) is { } sub) sub.警告音 = true;
        战局.挑战规则?.一大波来袭();
    }

    private Data_字幕? 字幕(string? 图像, float 尺寸, float 生命)
    {
        var go = Engine.Instantiate(界面?.物体_字幕, new Vector2(-2, 0));
        if (go == null) return null;
        go.Transform.LocalScale = new Vector2(尺寸, 尺寸);
        go.Transform.Position = new Vector2(-2, 0);
        var sub = go.GetComponent<Data_字幕>();
        if (sub == null) return null;
        sub.图像 = 图像;
        sub.生命周期 = 生命;
        return sub;
    }
}

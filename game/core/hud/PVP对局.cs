using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// PvP mode: two camps at one keyboard choose their cards, declare themselves ready, then plant and place with their
/// own sun; each camp guards three flags, and the match ends with the winner's banner on the HUD. The HUD manager
/// owns one and calls it from its steps and buttons; the widgets, counters and perks it reads stay the manager's
/// fields, where the scene's template and the flags, cells and units write them.
/// </summary>
public sealed class PVP对局
{
    /// <summary>Flags a camp may lose; at this many or more it has lost the match.</summary>
    public const int 失败旗数 = 3;

    /// <summary>Sun each income pays.</summary>
    public const int 收入值 = 25;

    /// <summary>Sun the pot perk pays for each cell-occupying unit of the other camp destroyed.</summary>
    public const int 大锅奖励值 = 20;

    private readonly Mannger_UI管理器 _ui;

    public PVP对局(Mannger_UI管理器 ui) => _ui = ui;

    /// <summary>The winning camp once the match is decided (0 while it runs).</summary>
    public int 胜方 { get; private set; }

    // Empty frames of each camp's bar as last written on its ready button; -1 before the first look.
    private readonly int[] _准备缺卡 = { -1, -1 };

    /// <summary>The choice begins: both ready buttons offer "准 备" in the interface language.</summary>
    public void 选卡开始()
    {
        准备文字(_ui.UI_准备文字1, false);
        准备文字(_ui.UI_准备文字2, false);
    }

    /// <summary>
    /// A camp's ready button: the camp declares itself ready (its card taps are then refused), or takes it back;
    /// once both camps are ready the match starts.
    /// </summary>
    public void 准备(int 阵营)
    {
        var ui = _ui;
        if (!ui.模式_PVP || ui.开始战斗 || 阵营 is not (1 or 2)) return;
        var ready = !(阵营 == 1 ? ui.阵营1已准备 : ui.阵营2已准备);
        if (阵营 == 1) ui.阵营1已准备 = ready;
        else ui.阵营2已准备 = ready;
        准备文字(阵营 == 1 ? ui.UI_准备文字1 : ui.UI_准备文字2, ready);
        输出.输出_音效(ui.Engine.VisualRandom.Pick(ui.音效_选取卡槽));
        if (ui.阵营1已准备 && ui.阵营2已准备) 开始();
    }

    private void 准备文字(Label? label, bool ready)
    {
        if (label == null) return;
        var zh = 界面语言.中文;
        var missing = label == _ui.UI_准备文字1 ? _准备缺卡[0] : label == _ui.UI_准备文字2 ? _准备缺卡[1] : 0;
        // A greyed ready button says what it waits for.
        label.Text = ready ? (zh ? "取 消 准 备" : "Cancel")
            : missing > 0 ? (zh ? $"还差 {missing} 张卡" : missing == 1 ? "1 more card" : $"{missing} more cards")
            : (zh ? "准 备" : "Ready");
    }

    /// <summary>While the cards are chosen: a camp's ready button counts the cards its bar still waits for.</summary>
    public void 准备提示()
    {
        var ui = _ui;
        if (!ui.模式_PVP || ui.开始战斗) return;
        for (var camp = 1; camp <= 2; camp++)
        {
            var frames = camp == 1 ? ui.UI_卡牌框集 : ui.UI_卡牌框集2;
            var missing = 0;
            foreach (var card in frames)
                if (!card.Alive() || card.资源_单位 == null) missing++;
            if (Mannger_UI管理器.已选完(camp == 1 ? ui.UI_选择卡牌框 : ui.UI_选择卡牌框2)) missing = 0;
            if (missing == _准备缺卡[camp - 1]) continue;
            _准备缺卡[camp - 1] = missing;
            准备文字(camp == 1 ? ui.UI_准备文字1 : ui.UI_准备文字2, camp == 1 ? ui.阵营1已准备 : ui.阵营2已准备);
        }
    }

    /// <summary>
    /// Both camps are ready: the choosers and hide buttons go, the bars, cursors and flag displays show, every card of
    /// both bars becomes a battle card at its own price (camp 1's first) and the perk cards set their camp's perks.
    /// </summary>
    public void 开始()
    {
        var ui = _ui;
        if (ui.开始战斗) return;
        ui.阵营1已准备 = ui.阵营2已准备 = false;
        foreach (var hidden in new[] { ui.UI_总选卡框?.GameObject, ui.UI_总选卡框2?.GameObject, ui.按钮_隐藏阵营1, ui.按钮_隐藏阵营2 })
            hidden?.SetActive(false);
        foreach (var shown in new[] { ui.UI_PVP卡槽选择框1?.GameObject, ui.UI_PVP卡槽选择框2?.GameObject, ui.分数框?.GameObject, ui.阵营2分数框?.GameObject, ui.UI_卡牌框?.GameObject, ui.UI_卡牌框2?.GameObject })
            shown?.SetActive(true);
        战局.游戏速度 = 1;
        ui.开始战斗 = true;
        for (var camp = 1; camp <= 2; camp++)
            foreach (var card in Mannger_UI管理器.栏中卡牌(camp == 1 ? ui.UI_卡牌框 : ui.UI_卡牌框2))
            {
                card.模式_被选卡框 = false;
                card.模式_战斗框 = true;
                card.资源_初始价格 = card.资源_价格;
                设置天赋(camp, card.单位标签);
            }
        foreach (var cursor in new[] { ui.UI_PVP卡槽选择框1, ui.UI_PVP卡槽选择框2 })
            cursor?.GameObject.GetComponent<Data_PVP卡槽选择框>()?.进入战斗();
    }

    private void 设置天赋(int camp, string? tag)
    {
        var ui = _ui;
        switch (tag)
        {
            case 天赋卡名.Z科技保险公司:
                if (camp == 1) ui.阵营1Z科技保险公司 = true; else ui.阵营2Z科技保险公司 = true;
                break;
            case 天赋卡名.准备充分:
                if (camp == 1) ui.阵营1准备充分 = true; else ui.阵营2准备充分 = true;
                break;
            case 天赋卡名.大锅:
                if (camp == 1) ui.阵营1大锅 = true; else ui.阵营2大锅 = true;
                break;
        }
    }

    /// <summary>A camp shows or hides its bar and chooser, so the other player does not see its choice.</summary>
    public void 切换隐藏(int 阵营)
    {
        var ui = _ui;
        var widgets = 阵营 == 1 ? new[] { ui.UI_卡牌框, ui.UI_总选卡框 } : new[] { ui.UI_卡牌框2, ui.UI_总选卡框2 };
        foreach (var w in widgets)
            if (w != null) w.GameObject.SetActive(!w.GameObject.ActiveSelf);
    }

    /// <summary>The match stops with the winner's banner; no panel shows and nothing is saved. Only the first call counts.</summary>
    public void 胜利(int camp)
    {
        if (胜方 != 0) return;
        var ui = _ui;
        胜方 = camp;
        var banner = camp == 1 ? ui.UI_阵营1胜利 : ui.UI_阵营2胜利;
        // Said in the log too: a headless match (a key script) has no one watching the banner.
        Log.Info($"PvP: camp {camp} ({(camp == 1 ? "the plants" : "the zombies")}) wins the match");
        战局.游戏速度 = 0;
        ui.游戏结束 = true;
        if (banner != null) banner.SetActive(true);
        else Log.Warning($"HUD manager: camp {camp} won the match, but the scene has no banner for it");
        输出.输出_音效(ui.Engine.VisualRandom.Pick(ui.音效_游戏胜利));
    }

    /// <summary>
    /// Flag display and the end of a match, camp 1 then camp 2: while the match runs, a camp that has lost 3 or more
    /// flags loses it. A scene without icons still ends the match.
    /// </summary>
    public void 分数检查()
    {
        var ui = _ui;
        if (!ui.模式_PVP || 战局.游戏速度 <= 0 || ui.游戏结束) return;
        旗帜显示(ui.分数, [ui.分数1, ui.分数2, ui.分数3], [ui.失去分数1, ui.失去分数2, ui.失去分数3]);
        if (ui.分数 >= 失败旗数)
        {
            胜利(2);
            return;
        }
        旗帜显示(ui.阵营2分数, [ui.阵营2分数1, ui.阵营2分数2, ui.阵营2分数3], [ui.阵营2失去分数1, ui.阵营2失去分数2, ui.阵营2失去分数3]);
        if (ui.阵营2分数 >= 失败旗数) 胜利(1);
    }

    /// <summary>The i-th kept icon shows while fewer than i flags are lost, the i-th lost icon once i are.</summary>
    private static void 旗帜显示(int lost, GameObject?[] kept, GameObject?[] gone)
    {
        for (var i = 0; i < kept.Length; i++)
        {
            kept[i]?.SetActive(i + 1 > lost);
            gone[i]?.SetActive(i + 1 <= lost);
        }
    }

    /// <summary>Both camps' incomes once the match has started.</summary>
    public void 收入步()
    {
        var ui = _ui;
        if (!ui.开始战斗) return;
        ui.资源_阳光 += 收入(ref ui.PVP植物收入, ui.PVP植物收入_上限);
        ui.资源_阳光2 += 收入(ref ui.PVP僵尸收入, ui.PVP僵尸收入_上限);
    }

    /// <summary>
    /// One income timer: it runs in game time and pays <see cref="收入值"/> each time it reaches its period. A period
    /// of 0 or less (or not a number) pays nothing, rather than every frame.
    /// </summary>
    public static int 收入(ref float 计时, float 上限)
    {
        if (!(上限 > 0)) return 0;
        计时 += 战局.帧时间;
        if (计时 < 上限) return 0;
        计时 = 0;
        return 收入值;
    }

    /// <summary>The pot perk: a camp gains sun when a cell-occupying unit of the other camp is destroyed.</summary>
    public void 大锅奖励(int 被毁阵营)
    {
        var ui = _ui;
        if (ui.阵营1大锅 && 被毁阵营 == 2) ui.资源_阳光 += 大锅奖励值;
        if (ui.阵营2大锅 && 被毁阵营 == 1) ui.资源_阳光2 += 大锅奖励值;
    }
}

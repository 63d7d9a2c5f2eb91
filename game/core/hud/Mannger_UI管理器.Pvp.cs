using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// PvP mode: two camps at one keyboard choose their cards, declare themselves ready, then plant and place with their
// own sun; each camp guards three flags, and the match ends with the winner's banner on the HUD.
public sealed partial class Mannger_UI管理器
{
    /// <summary>Flags a camp may lose; at this many or more it has lost the match.</summary>
    public const int PVP失败旗数 = 3;

    /// <summary>Sun each income pays.</summary>
    public const int PVP收入值 = 25;

    /// <summary>Flags lost by camp 1 and by camp 2; each destroyed flag of the camp adds one.</summary>
    public int 分数;
    public int 阵营2分数;

    /// <summary>Each camp's flag display, shown when the match starts.</summary>
    public Transform? 分数框;
    public Transform? 阵营2分数框;

    /// <summary>Camp 1's kept-flag and lost-flag icons, first to third.</summary>
    public GameObject? 分数1;
    public GameObject? 分数2;
    public GameObject? 分数3;
    public GameObject? 失去分数1;
    public GameObject? 失去分数2;
    public GameObject? 失去分数3;

    /// <summary>Camp 2's kept-flag and lost-flag icons.</summary>
    public GameObject? 阵营2分数1;
    public GameObject? 阵营2分数2;
    public GameObject? 阵营2分数3;
    public GameObject? 阵营2失去分数1;
    public GameObject? 阵营2失去分数2;
    public GameObject? 阵营2失去分数3;

    /// <summary>The victory banners of camp 1 and camp 2.</summary>
    public GameObject? UI_阵营1胜利;
    public GameObject? UI_阵营2胜利;

    /// <summary>Each camp's hide button, gone once the match starts.</summary>
    public GameObject? 按钮_隐藏阵营1;
    public GameObject? 按钮_隐藏阵营2;

    /// <summary>Each camp's ready button text: it offers "准 备" until the camp is ready, then "取 消 准 备".</summary>
    public Label? UI_准备文字1;
    public Label? UI_准备文字2;

    /// <summary>The choosable cards inside camp 2's chooser (camp 1's is <see cref="UI_选择卡牌框"/>).</summary>
    public Transform? UI_选择卡牌框2;

    /// <summary>Income timers of camp 1 and camp 2 and their periods in game seconds; a period of 0 or less pays nothing.</summary>
    public float PVP植物收入;
    public float PVP植物收入_上限;
    public float PVP僵尸收入;
    public float PVP僵尸收入_上限;

    /// <summary>One camp or the other has declared itself ready.</summary>
    public bool 已准备 => 阵营1已准备 || 阵营2已准备;

    /// <summary>The winning camp once the match is decided (0 while it runs).</summary>
    public int PVP胜方 { get; private set; }

    /// <summary>The choice begins: both ready buttons offer "准 备" in the interface language.</summary>
    private void PVP选卡开始()
    {
        准备文字(UI_准备文字1, false);
        准备文字(UI_准备文字2, false);
    }

    /// <summary>
    /// A camp's ready button: the camp declares itself ready (its card taps are then refused), or takes it back;
    /// once both camps are ready the match starts. Button data passes the camp as the argument.
    /// </summary>
    [ByName]
    public void PVP准备(int 阵营)
    {
        if (!模式_PVP || 开始战斗 || 阵营 is not (1 or 2)) return;
        var ready = !(阵营 == 1 ? 阵营1已准备 : 阵营2已准备);
        if (阵营 == 1) 阵营1已准备 = ready;
        else 阵营2已准备 = ready;
        准备文字(阵营 == 1 ? UI_准备文字1 : UI_准备文字2, ready);
        输出.输出_音效(Engine.VisualRandom.Pick(音效_选取卡槽));
        if (阵营1已准备 && 阵营2已准备) PVP开始();
    }

    private void 准备文字(Label? label, bool ready)
    {
        if (label == null) return;
        var zh = 界面语言.中文;
        var missing = label == UI_准备文字1 ? _准备缺卡[0] : label == UI_准备文字2 ? _准备缺卡[1] : 0;
        // A greyed ready button says what it waits for.
        label.Text = ready ? (zh ? "取 消 准 备" : "Cancel")
            : missing > 0 ? (zh ? $"还差 {missing} 张卡" : missing == 1 ? "1 more card" : $"{missing} more cards")
            : (zh ? "准 备" : "Ready");
    }

    // Empty frames of each camp's bar as last written on its ready button; -1 before the first look.
    private readonly int[] _准备缺卡 = { -1, -1 };

    /// <summary>While the cards are chosen: a camp's ready button counts the cards its bar still waits for.</summary>
    private void 准备提示()
    {
        if (!模式_PVP || 开始战斗) return;
        for (var camp = 1; camp <= 2; camp++)
        {
            var frames = camp == 1 ? UI_卡牌框集 : UI_卡牌框集2;
            var missing = 0;
            foreach (var card in frames)
                if (!card.Alive() || card.资源_单位 == null) missing++;
            if (已选完(camp == 1 ? UI_选择卡牌框 : UI_选择卡牌框2)) missing = 0;
            if (missing == _准备缺卡[camp - 1]) continue;
            _准备缺卡[camp - 1] = missing;
            准备文字(camp == 1 ? UI_准备文字1 : UI_准备文字2, camp == 1 ? 阵营1已准备 : 阵营2已准备);
        }
    }

    /// <summary>
    /// Both camps are ready: the choosers and hide buttons go, the bars, cursors and flag displays show, every card of
    /// both bars becomes a battle card at its own price (camp 1's first) and the perk cards set their camp's perks.
    /// </summary>
    public void PVP开始()
    {
        if (开始战斗) return;
        阵营1已准备 = 阵营2已准备 = false;
        foreach (var hidden in new[] { UI_总选卡框?.GameObject, UI_总选卡框2?.GameObject, 按钮_隐藏阵营1, 按钮_隐藏阵营2 })
            hidden?.SetActive(false);
        foreach (var shown in new[] { UI_PVP卡槽选择框1?.GameObject, UI_PVP卡槽选择框2?.GameObject, 分数框?.GameObject, 阵营2分数框?.GameObject, UI_卡牌框?.GameObject, UI_卡牌框2?.GameObject })
            shown?.SetActive(true);
        游戏速度 = 1;
        开始战斗 = true;
        for (var camp = 1; camp <= 2; camp++)
            foreach (var card in 栏中卡牌(camp == 1 ? UI_卡牌框 : UI_卡牌框2))
            {
                card.模式_被选卡框 = false;
                card.模式_战斗框 = true;
                card.资源_初始价格 = card.资源_价格;
                设置天赋(camp, card.单位标签);
            }
        foreach (var cursor in new[] { UI_PVP卡槽选择框1, UI_PVP卡槽选择框2 })
            cursor?.GameObject.GetComponent<Data_PVP卡槽选择框>()?.进入战斗();
    }

    private void 设置天赋(int camp, string? tag)
    {
        switch (tag)
        {
            case 天赋卡名.Z科技保险公司:
                if (camp == 1) 阵营1Z科技保险公司 = true; else 阵营2Z科技保险公司 = true;
                break;
            case 天赋卡名.准备充分:
                if (camp == 1) 阵营1准备充分 = true; else 阵营2准备充分 = true;
                break;
            case 天赋卡名.大锅:
                if (camp == 1) 阵营1大锅 = true; else 阵营2大锅 = true;
                break;
        }
    }

    /// <summary>The cards of a bar, in child order.</summary>
    public static List<Data_卡槽> 栏中卡牌(Transform? bar)
    {
        var cards = new List<Data_卡槽>();
        if (bar == null) return cards;
        foreach (var child in bar.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { } card) cards.Add(card);
        return cards;
    }

    /// <summary>Camp 1 shows or hides its bar and chooser, so the other player does not see its choice.</summary>
    [ByName]
    public void 隐藏阵营1() => 切换显示(UI_卡牌框, UI_总选卡框);

    /// <summary>Camp 2 shows or hides its bar and chooser.</summary>
    [ByName]
    public void 隐藏阵营2() => 切换显示(UI_卡牌框2, UI_总选卡框2);

    private static void 切换显示(params Transform?[] widgets)
    {
        foreach (var w in widgets)
            if (w != null) w.GameObject.SetActive(!w.GameObject.ActiveSelf);
    }

    /// <summary>Camp 2 wins: camp 1 has lost its flags, a zombie reached the lose line, or the battle's defeat was called.</summary>
    public void PVP僵尸胜利() => PVP胜利(2, UI_阵营2胜利);

    /// <summary>Camp 1 wins: camp 2 has lost its flags.</summary>
    public void PVP植物胜利() => PVP胜利(1, UI_阵营1胜利);

    /// <summary>The match stops with the winner's banner; no panel shows and nothing is saved. Only the first call counts.</summary>
    private void PVP胜利(int camp, GameObject? banner)
    {
        if (PVP胜方 != 0) return;
        PVP胜方 = camp;
        // Said in the log too: a headless match (a key script) has no one watching the banner.
        Log.Info($"PvP: camp {camp} ({(camp == 1 ? "the plants" : "the zombies")}) wins the match");
        游戏速度 = 0;
        游戏结束 = true;
        if (banner != null) banner.SetActive(true);
        else Log.Warning($"HUD manager: camp {camp} won the match, but the scene has no banner for it");
        输出.输出_音效(Engine.VisualRandom.Pick(音效_游戏胜利));
    }

    /// <summary>
    /// Flag display and the end of a match, camp 1 then camp 2 (step 2 of the per-frame step): while the match runs,
    /// a camp that has lost 3 or more flags loses it. A scene without icons still ends the match.
    /// </summary>
    private void PVP分数检查()
    {
        if (!模式_PVP || 游戏速度 <= 0 || 游戏结束) return;
        旗帜显示(分数, [分数1, 分数2, 分数3], [失去分数1, 失去分数2, 失去分数3]);
        if (分数 >= PVP失败旗数)
        {
            PVP僵尸胜利();
            return;
        }
        旗帜显示(阵营2分数, [阵营2分数1, 阵营2分数2, 阵营2分数3], [阵营2失去分数1, 阵营2失去分数2, 阵营2失去分数3]);
        if (阵营2分数 >= PVP失败旗数) PVP植物胜利();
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

    /// <summary>Both camps' incomes once the match has started (step 9 of the per-frame step).</summary>
    private void PVP收入()
    {
        if (!开始战斗) return;
        资源_阳光 += 收入(ref PVP植物收入, PVP植物收入_上限);
        资源_阳光2 += 收入(ref PVP僵尸收入, PVP僵尸收入_上限);
    }

    /// <summary>
    /// One income timer: it runs in game time and pays <see cref="PVP收入值"/> each time it reaches its period. A period
    /// of 0 or less (or not a number) pays nothing, rather than every frame.
    /// </summary>
    public static int 收入(ref float 计时, float 上限)
    {
        if (!(上限 > 0)) return 0;
        计时 += 战局.帧时间;
        if (计时 < 上限) return 0;
        计时 = 0;
        return PVP收入值;
    }
}

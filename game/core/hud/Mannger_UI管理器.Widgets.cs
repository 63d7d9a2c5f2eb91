using Platform.Assets;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// Card frames, the card choosers, the level widgets and the battle's own sounds. A missing widget or template skips
// only the step that uses it.
public sealed partial class Mannger_UI管理器
{
    /// <summary>Card frames built for each camp's bar.</summary>
    public int 卡牌框数 = 6;

    /// <summary>Bonus card slots a video can unlock; camp 1's bar gets that many more frames outside PvP.</summary>
    public int 额外卡牌框上限 = 2;

    /// <summary>The empty card frame (carries a <see cref="Data_卡槽"/>).</summary>
    public Template? 物体_卡牌框;

    /// <summary>The top row holding the card bar and the shovel slot; it grows with the bar.</summary>
    public RectLayout? UI_顶栏;

    /// <summary>Right edge of the top row in canvas units from the left, for what the in-battle panel lays after it.</summary>
    public float? 顶栏右端 => UI_顶栏 is { } row && row.GameObject.GetComponent<横向排列>() is { } bar
        ? row.AnchoredPosition.X + bar.内容宽度()
        : null;

    /// <summary>Each camp's card chooser: shown before the battle, hidden at the start.</summary>
    public Transform? UI_总选卡框;
    public Transform? UI_总选卡框2;

    /// <summary>The choosable cards inside camp 1's chooser; the endless loadout is stored from it and re-selected in it.</summary>
    public Transform? UI_选择卡牌框;

    /// <summary>The card pool each camp's chooser offers (a "卡池/" template), laid into it as the scene is made.</summary>
    public Template? 选卡卡池;
    public Template? 选卡卡池2;

    /// <summary>Each camp's start button, usable once every frame of its bar holds a card.</summary>
    public Button? 开始战斗按钮;
    public Button? 开始战斗按钮2;

    public Label? UI_关卡名称;

    /// <summary>Parent of the level's zombie preview.</summary>
    public Transform? UI_僵尸预览;

    /// <summary>The scene's spawner, which receives the level's wave table.</summary>
    public Data_刷怪器? UI_刷怪器;

    /// <summary>Picture of the speed button: greyed while the battle runs fast.</summary>
    public Image? UI_加速按钮图像;

    /// <summary>Label of the speed button: the speed that runs now.</summary>
    public Label? UI_加速按钮文字;

    /// <summary>The endless continue and new-game buttons.</summary>
    public Button? 无尽_UI_继续游戏;
    public Button? 无尽_UI_新游戏;

    /// <summary>The big subtitle the spawner throws on the screen.</summary>
    public Template? 物体_字幕;

    /// <summary>The sun pickup the sky drops.</summary>
    public Template? 物体_阳光;

    /// <summary>Game seconds since the last sky drop, and between two drops.</summary>
    public float 阳光降落_冷却;
    public float 阳光降落_冷却上限 = 15f;

    /// <summary>One clip of each is played on victory and on defeat.</summary>
    public List<string> 音效_游戏胜利 = new();
    public List<string> 音效_游戏失败 = new();

    /// <summary>The cards of a bar, in child order.</summary>
    public static List<Data_卡槽> 栏中卡牌(Transform? bar)
    {
        var cards = new List<Data_卡槽>();
        if (bar == null) return cards;
        foreach (var child in bar.Children)
            if (child.GameObject.GetComponent<Data_卡槽>() is { } card) cards.Add(card);
        return cards;
    }

    /// <summary>
    /// A unit of camp <paramref name="阵营"/> fell to a bite: the count goes to the opposing camp's locked cards that
    /// bite kills open (<see cref="Data_卡槽.解锁_啃食击杀"/>).
    /// </summary>
    public void 计入啃食击杀(int 阵营)
    {
        var cards = 阵营 switch { 1 => UI_卡牌框集2, 2 => UI_卡牌框集, _ => null };
        if (cards == null) return;
        foreach (var card in cards)
            if (card.Alive()) card.计入啃食击杀();
    }
}

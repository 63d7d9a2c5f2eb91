using Platform.Input;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// A camp's card cursor in PvP, so both players can play from one keyboard. While the cards are chosen it walks the
/// camp's chooser and, one step past its last card, the camp's ready button; the confirm key picks the card under it
/// or presses the button. Once the match runs it walks the camp's bar (the cell cursor's confirm plants the card
/// under it). Camp 1 steps with Q and E and confirms with Space, any other camp with [ and ] and Return; steps are
/// taken when the key is released. It never steps before the first place or past the last one.
/// </summary>
public sealed class Data_PVP卡槽选择框 : Component
{
    /// <summary>The camp it serves.</summary>
    public int 阵营 = 1;

    /// <summary>The camp's card bar.</summary>
    public Transform? 卡槽框;

    /// <summary>Index of the place under the cursor; a tapped battle card moves it there.</summary>
    public int 位置;

    /// <summary>The camp's choosable cards, walked while the cards are chosen.</summary>
    public Transform? 选卡框;

    /// <summary>The camp's ready button: the place after the chooser's last card.</summary>
    public Button? 准备按钮;

    /// <summary>Shown on the cursor while it stands on a chosen card: the confirm key would take that card back.</summary>
    public GameObject? 取下提示;

    public Key 上一个键 => 阵营 == 1 ? Key.Q : Key.LeftBracket;
    public Key 下一个键 => 阵营 == 1 ? Key.E : Key.RightBracket;
    public Key 确认键 => 阵营 == 1 ? Key.Space : Key.Return;

    private static Mannger_UI管理器? UI管理器 => 战局.UI管理器;

    /// <summary>The places the cursor walks now, in order.</summary>
    public List<Transform> 位置集()
    {
        var places = new List<Transform>();
        var battle = UI管理器?.开始战斗 ?? false;
        if (battle)
        {
            if (卡槽框 != null) places.AddRange(卡槽框.Children.Where(c => c.GameObject.GetComponent<Data_卡槽>() != null));
            return places;
        }
        if (选卡框 != null) places.AddRange(选卡框.Children.Where(c => c.GameObject.GetComponent<Data_卡槽>() != null));
        if (准备按钮 != null) places.Add(准备按钮.Transform);
        return places;
    }

    /// <summary>The card under the cursor, when there is one.</summary>
    public Data_卡槽? 当前卡牌
    {
        get
        {
            var places = 位置集();
            return 位置 >= 0 && 位置 < places.Count ? places[位置].GameObject.GetComponent<Data_卡槽>() : null;
        }
    }

    protected override void Update()
    {
        if (UI管理器 is not { } ui) return;
        var places = 位置集();
        var input = Engine.Input;
        var last = places.Count - 1;
        if (input.KeyReleased(上一个键) && 位置 > 0) 移动(ui, -1);
        if (input.KeyReleased(下一个键) && 位置 < last) 移动(ui, +1);
        位置 = Math.Clamp(位置, 0, Math.Max(last, 0));
        if (places.Count == 0) return;
        显示取下提示(ui, places[位置]);
        if (!ui.开始战斗 && input.KeyPressed(确认键))
        {
            选卡确认(places[位置]);
            // The ready button may have started the match, which has put the cursor on the bar.
            if (ui.开始战斗) return;
        }
        跟随(places[位置]);
    }

    private void 显示取下提示(Mannger_UI管理器 ui, Transform place)
    {
        if (取下提示 == null) return;
        var show = !ui.开始战斗 && place.GameObject.GetComponent<Data_卡槽>() is { 模式_选卡框: true, 选中: true, 固定: false };
        if (show == 取下提示.ActiveSelf) return;
        取下提示.SetActive(show);
        if (show && 取下提示.GetComponentInChildren<Label>() is { } label) label.Text = HostBridge.界面语言.中文 ? "取下" : "Remove";
    }

    private void 移动(Mannger_UI管理器 ui, int step)
    {
        位置 += step;
        // In battle a step drops the camp's selection; in the chooser a card's mark means it is chosen and stays.
        if (ui.开始战斗) 清除选择(ui);
    }

    /// <summary>The camp's current card is cleared and no card of its bar stays marked.</summary>
    public void 清除选择(Mannger_UI管理器 ui)
    {
        阵营资源.设置当前卡槽(ui, 阵营, null);
        foreach (var card in Mannger_UI管理器.栏中卡牌(卡槽框)) card.选中 = false;
    }

    private static void 选卡确认(Transform place)
    {
        if (place.GameObject.GetComponent<Data_卡槽>() is { } card) card.点击();
        else if (place.GameObject.GetComponent<Button>() is { } button && button.Interactable) button.Click();
    }

    /// <summary>The match starts: the cursor goes to the first card of the bar.</summary>
    public void 进入战斗()
    {
        位置 = 0;
        if (位置集() is [var first, ..]) 跟随(first);
    }

    // The cursor rides on the widget under it, so it follows that widget wherever the layout puts it.
    private void 跟随(Transform place)
    {
        if (Transform.Parent == place) return;
        Transform.SetParent(place, false);
        Transform.LocalPosition = System.Numerics.Vector2.Zero;
        Transform.LocalScale = System.Numerics.Vector2.One;
    }
}

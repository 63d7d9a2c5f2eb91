/*
 * Drives single cards through the states a battle and its chooser put them in, and checks what a
 * tap or a frame changes. A test builds a PlantingFixture, sets sun and modes on its HUD, makes
 * cards whose fields the set callback adjusts, then taps with 点击 or advances frames with Step.
 * Cards come from the fixture in battle mode; the chooser and bar tests switch that off and turn
 * on 模式_选卡框 or 模式_被选卡框. Taps meet in the HUD, which holds the selected card of each camp and the
 * list of bar slots. Tests of the look attach images and labels by hand.
 */
using Game.Core;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>Cards: their modes, the cooldown hand-over, the battle tap, the camp limit, the endless lock and the tints.</summary>
public class CardsTests
{
    [Fact]
    public void An_opening_cooldown_hands_over_to_the_regular_one_after_it_has_run()
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = 1000;
        var cell = f.Cell();
        var card = f.Card("豌豆射手", price: 100, set: c => { c.冷却_上限值 = 10; c.冷却_默认上限值 = 7.5f; });

        // At 60 frames a second, 594 frames are 9.9 s of the 10 s opening cooldown, and six more
        // complete it.
        f.Step(594, 1 / 60f);
        Assert.False(card.冷却完毕);
        f.Step(6, 1 / 60f);
        Assert.True(card.冷却完毕);
        // The regular 7.5 s has moved into the limit, and the default is now 0, so there is
        // nothing left to hand over a second time.
        Assert.Equal((7.5f, 0f), (card.冷却_上限值, card.冷却_默认上限值));

        // The first tap selects the card and the second plants it, which starts the cooldown anew
        // with a full mask. 444 frames are 7.4 s, still short; 450 are exactly the 7.5 s.
        card.点击();
        cell.点击();
        Assert.Equal(1f, card.冷却遮罩());
        f.Step(444, 1 / 60f);
        Assert.False(card.冷却完毕);
        f.Step(6, 1 / 60f);
        Assert.True(card.冷却完毕);
        Assert.Equal(0f, card.冷却遮罩());
    }

    [Fact]
    public void Cooldowns_stop_while_the_game_speed_is_0_and_a_card_without_a_cooldown_shows_no_mask()
    {
        var f = new PlantingFixture();
        var card = f.Card("豌豆射手", set: c => c.冷却_上限值 = 2);
        // No cooldown is set on this card, so its mask must read 0 both from the method and on the
        // image, even though time stands still.
        var none = f.Card("向日葵");
        var mask = f.Engine.CreateObject("遮罩").AddComponent<Image>();
        none.UI_冷却遮罩 = mask;
        f.Game.游戏属性_游戏速度 = 0;

        f.Step(120);

        Assert.Equal(0, card.冷却_当前值);
        Assert.Equal(0f, mask.FillAmount);
        Assert.Equal(0f, none.冷却遮罩());
    }

    /// <summary>
    /// The two cards share a parent, which is what makes them siblings. The 100 sun would not cover
    /// both prices, so the second selection also shows that selecting spends nothing.
    /// </summary>
    [Fact]
    public void A_battle_card_tap_selects_it_deselects_its_siblings_and_a_second_tap_gives_it_back()
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = 100;
        var bar = f.Engine.CreateObject("卡牌框").Transform;
        var a = f.Card("豌豆射手", price: 100, bar: bar);
        var b = f.Card("向日葵", price: 50, bar: bar);

        a.点击();
        Assert.Same(a, f.Hud.全局_当前选择卡槽);
        b.点击();
        Assert.Equal((false, true), (a.选中, b.选中));
        Assert.Same(b, f.Hud.全局_当前选择卡槽);
        b.点击();
        Assert.False(b.选中);
        Assert.Null(f.Hud.全局_当前选择卡槽);
    }

    /// <summary>
    /// The shovel hangs under another parent, so putting down siblings would not reach it. Were it
    /// left selected, the later tap would give it back instead of taking it, and the player would
    /// need two taps.
    /// </summary>
    [Fact]
    public void A_card_tap_puts_down_the_shovel_held_beside_the_bar_so_one_tap_takes_the_shovel_again()
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = 100;
        var card = f.Card("豌豆射手", price: 100, bar: f.Engine.CreateObject("卡牌框").Transform);
        var shovel = f.Card(Data_卡槽.铲子模板名, bar: f.Engine.CreateObject("铲子栏").Transform);

        shovel.点击();
        card.点击();
        Assert.Equal((false, true), (shovel.选中, card.选中));
        shovel.点击();
        Assert.Same(shovel, f.Hud.全局_当前选择卡槽);
        Assert.Equal((true, false), (shovel.选中, card.选中));
    }

    [Theory]
    // Columns: sun, cooldown progress of 5, locked, selected after the tap, error sound played (a locked card is
    // refused like the others, and says what opens it).
    [InlineData(100, 5f, false, true, false)]
    [InlineData(99, 5f, false, false, true)]
    [InlineData(100, 4f, false, false, true)]
    [InlineData(100, 5f, true, false, true)]
    public void A_battle_card_refuses_a_tap_while_cooling_poor_or_locked(int sun, float cooldown, bool locked, bool selected, bool error)
    {
        // Cooldown progress counts upwards: 5 of 5 is ready, 4 of 5 is not. The price is 100, so
        // 99 sun is the nearest refusal and 100 the exact minimum.
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        // Gives the refusal a sound to play; the check below counts the objects carrying the sound
        // tag.
        f.Hud.音效_错误.Add("Error");
        var card = f.Card("豌豆射手", price: 100, set: c => { c.冷却_上限值 = 5; c.冷却_当前值 = cooldown; c.无法使用 = locked; });

        card.点击();

        Assert.Equal(selected, card.选中);
        Assert.Equal(error, f.Engine.FindWithTag(输出.音效标签).Count == 1);
    }

    /// <summary>
    /// The seconds left are rounded up, so a card that still refuses never claims 0 s: 5 - 1.5 =
    /// 3.5 reads as 4, and 5 - 4.9 = 0.1 reads as 1.
    /// </summary>
    [Theory]
    // Columns: sun, cooldown progress of 5, camp, what the refusal says (the card held before is put down either way,
    // so the next tap on the lawn plants nothing).
    [InlineData(100, 1.5f, 1, "This card is still cooling down: 4 s left")]
    [InlineData(100, 4.9f, 1, "This card is still cooling down: 1 s left")]
    [InlineData(99, 5f, 1, "Not enough sun: this card costs 100")]
    [InlineData(99, 5f, 2, "Not enough brains: this card costs 100")]
    public void A_refused_card_puts_down_the_card_held_before_and_says_why(int sun, float cooldown, int camp, string said)
    {
        var f = new PlantingFixture();
        // The refusal reaches the player as a host command, so a host has to be installed for the
        // text to be recorded.
        var host = Game.HostBridge.HostBridgeSetup.InstallDesktopHost(f.Engine, new Game.HostBridge.Desktop.AutoHostView(), new Game.HostBridge.Desktop.DesktopHostOptions());
        Game.Frontend.LanguageManager.mLanguage = Game.HostBridge.Language.English;
        // Both camps get the same amount, so the camp column alone decides which purse is checked
        // and how the message names it.
        f.Hud.资源_阳光 = f.Hud.资源_阳光2 = sun;
        var bar = f.Engine.CreateObject("卡牌框").Transform;
        var held = f.Card("向日葵", price: 50, bar: bar, set: c => c.阵营 = camp);
        var refused = f.Card("豌豆射手", price: 100, bar: bar, set: c => { c.阵营 = camp; c.冷却_上限值 = 5; c.冷却_当前值 = cooldown; });
        // The held card costs 50 and has no cooldown set, so it is selected in each row; otherwise
        // the check that it is put down would prove nothing.
        held.点击();
        Assert.Same(held, 阵营资源.当前卡槽(f.Hud, camp));

        refused.点击();

        Assert.Equal((false, false), (held.选中, refused.选中));
        Assert.Null(阵营资源.当前卡槽(f.Hud, camp));
        // Comparing the whole list also shows that the accepted tap on the first card raised no
        // alert.
        Assert.Equal([said], host.Commands.Where(c => c.Method == "ADShowAlert").Select(c => c.Argument));
    }

    [Theory]
    // Columns: endless mode, saved banana flag, unlocked at the first frame.
    [InlineData(true, 1, true)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, false)]
    public void An_endless_run_that_opened_a_card_it_keeps_open_keeps_it_open(bool endless, int saved, bool unlocked)
    {
        var f = new PlantingFixture();
        f.Hud.无尽模式 = endless;
        // Stored before the first frame, since that is when the card takes up the flag.
        f.Engine.Settings.SetInt("无尽存档_霸王蕉", saved);
        var card = f.Card("霸王蕉", price: 3, set: c =>
        {
            c.无法使用 = true;
            c.资源_图像 = "锁";
            c.资源_图像2 = "霸王蕉";
            c.解锁_无尽保留 = true;
            c.解锁价格 = 300;
        });

        f.Step();

        // Opening swaps in the second picture and raises the price from 3 to the 300 of 解锁价格; a
        // card that stays locked keeps its lock picture and its 3. The last row shows that a
        // stored flag counts for nothing outside endless mode.
        Assert.Equal(unlocked ? (false, 300, "霸王蕉") : (true, 3, "锁"), (card.无法使用, card.资源_价格, card.资源_图像));
    }

    [Theory]
    // Columns: camp of the card, camp 1 ready, camp 2 ready, tap selects.
    [InlineData(1, true, false, false)]
    [InlineData(2, true, false, true)]
    [InlineData(2, false, true, false)]
    public void In_pvp_a_camp_that_declared_itself_ready_cannot_tap_its_cards(int camp, bool ready1, bool ready2, bool selects)
    {
        // Readiness is kept per camp: with only camp 1 ready, its own card is refused while a card
        // of camp 2 can still be tapped.
        var f = new PlantingFixture();
        f.Hud.模式_PVP = true;
        (f.Hud.阵营1已准备, f.Hud.阵营2已准备) = (ready1, ready2);
        var card = f.Card("豌豆射手", set: c => c.阵营 = camp);

        card.点击();

        Assert.Equal(selects, card.选中);
    }

    /// <summary>
    /// The limit is reached at equality: with a limit of 2, one unit standing allows the tap and
    /// two refuse it. Sandbox mode lifts the limit, and a limit of 0 means none, so five units do
    /// not matter.
    /// </summary>
    [Theory]
    // Columns: units of the card's kind and camp standing, sandbox, the card's camp limit, tap selects.
    [InlineData(1, false, 2, true)]
    [InlineData(2, false, 2, false)]
    [InlineData(2, true, 2, true)]
    [InlineData(5, false, 0, true)]
    public void A_card_with_a_camp_limit_is_refused_once_its_camp_has_that_many(int bananas, bool sandbox, int limit, bool selects)
    {
        var f = new PlantingFixture();
        f.Hud.沙盒模式 = sandbox;
        f.Hud.音效_错误.Add("Error");
        var cell = f.Cell();
        for (var i = 0; i < bananas; i++) f.Occupant(cell, "霸王蕉");
        // The same kind in the other camp must not count. In the first row it would otherwise
        // bring the total to 2 and refuse the tap.
        f.Occupant(cell, "霸王蕉", u => u.判断_阵营 = 2);
        var card = f.Card("霸王蕉", set: c => c.阵营上限 = limit);

        card.点击();

        Assert.Equal(selects, card.选中);
        // Unlike a refusal for sun or cooldown, this one is silent, although an error sound was
        // available.
        Assert.Empty(f.Engine.FindWithTag(输出.音效标签));
    }

    [Fact]
    public void A_choose_card_puts_a_copy_into_the_first_free_slot_and_both_give_it_back()
    {
        var f = new PlantingFixture();
        f.Hud.音效_选取卡槽.Add("Pick");
        // Each slot starts as an ordinary card, is switched to bar mode and then emptied by 清空, so
        // it is free to take a copy.
        var slots = Enumerable.Range(0, 2).Select(_ => f.Card("向日葵", set: c => { c.模式_战斗框 = false; c.模式_被选卡框 = true; c.清空(); })).ToList();
        f.Hud.UI_卡牌框集.AddRange(slots);
        var info = f.Engine.CreateObject("信息").AddComponent<Label>();
        f.Hud.UI_选卡信息文字 = info;
        var chooser = f.Card("豌豆射手", price: 100, set: c => { c.模式_战斗框 = false; c.模式_选卡框 = true; c.资源_信息文字 = "射出豌豆"; c.冷却_上限值 = 7.5f; c.紫卡 = true; });

        // The tap fills the first slot in list order and links the two cards, so that either can
        // later find the other.
        chooser.点击();
        Assert.True(chooser.选中);
        Assert.Same(chooser, slots[0].选卡关联);
        Assert.Equal((chooser.资源_单位, 100, 7.5f, true), (slots[0].资源_单位, slots[0].资源_价格, slots[0].冷却_上限值, slots[0].紫卡));
        Assert.StartsWith("射出豌豆\n", info.Text); // its description, with the price under the name
        Assert.Contains("100", info.Text);

        // Tapping the chosen card again empties its slot. Clearing also resets the flags, green to
        // true and purple to false; a purple flag left behind would pass to whatever the slot
        // holds next.
        chooser.点击();
        Assert.False(chooser.选中);
        Assert.Null(slots[0].资源_单位);
        Assert.Equal((0, true, false), (slots[0].资源_价格, slots[0].绿卡, slots[0].紫卡));

        chooser.点击();
        var holder = chooser.选卡关联!; // an emptied slot moved to the end of the bar, so the copy may sit elsewhere
        // This time the card is given back from the bar side, and the link must deselect the
        // chooser's card as well.
        holder.点击();
        Assert.False(chooser.选中);
        Assert.Null(slots[0].资源_单位);
        Assert.Null(slots[1].资源_单位);
    }

    [Fact]
    public void A_fixed_choose_card_puts_itself_into_the_bar_and_stays_there()
    {
        var f = new PlantingFixture();
        var slot = f.Card("向日葵", set: c => { c.模式_战斗框 = false; c.模式_被选卡框 = true; c.清空(); });
        f.Hud.UI_卡牌框集.Add(slot);
        var chooser = f.Card("豌豆射手", set: c => { c.模式_战斗框 = false; c.模式_选卡框 = true; c.固定 = true; });

        // No tap has happened yet: the fixed card enters the bar by itself during this frame. The
        // two taps that follow would each take an ordinary card out again.
        f.Step();
        chooser.点击();
        slot.点击();

        Assert.True(chooser.选中);
        Assert.Equal(chooser.资源_单位, slot.资源_单位);
    }

    [Fact]
    public void A_battle_card_that_was_a_bar_slot_is_a_battle_card_when_tapped()
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = 100;
        // Both mode flags are on, and the battle flag must win. Treated as a bar slot, the card
        // would be emptied by the tap instead of selected.
        var card = f.Card("豌豆射手", price: 50, set: c => c.模式_被选卡框 = true);

        card.点击();

        Assert.NotNull(card.资源_单位);
        Assert.Same(card, f.Hud.全局_当前选择卡槽);
    }

    /// <summary>
    /// Cooldown is judged first, then sun, then selection. In the fourth row a selected card with
    /// 10 sun for a price of 50 turns warm and loses its highlight. The price colour follows the
    /// sun alone, so it is still white in the second row, while the card cools down.
    /// </summary>
    [Theory]
    // Columns: sun, cooldown progress of 5, selected, picture tint (red, green, blue), highlight shown, price colour
    // is white. Cooling down is grey whatever the sun; a ready card short of sun is warm, never the same grey.
    [InlineData(100, 5f, false, 1f, 1f, 1f, false, true)]
    [InlineData(100, 2f, false, 0.5f, 0.5f, 0.5f, false, true)]
    [InlineData(100, 5f, true, 0.3f, 0.3f, 0.3f, true, true)]
    [InlineData(10, 5f, true, 1f, 0.72f, 0.62f, false, false)]
    [InlineData(10, 2f, false, 0.5f, 0.5f, 0.5f, false, false)]
    public void A_battle_card_tints_by_sun_cooldown_and_selection(int sun, float cooldown, bool selected, float r, float g, float b,
        bool highlight, bool white)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        var card = f.Card("豌豆射手", price: 50, set: c => { c.冷却_上限值 = 5; c.冷却_当前值 = cooldown; c.选中 = selected; });
        var root = f.Engine.CreateObject("界面");
        card.UI_图像 = f.Engine.CreateObject("图像", root.Transform).AddComponent<Image>();
        card.UI_图像框 = f.Engine.CreateObject("框", root.Transform).AddComponent<Image>();
        card.UI_价格 = f.Engine.CreateObject("价格", root.Transform).AddComponent<Label>();
        card.UI_选择显示 = f.Engine.CreateObject("选择", root.Transform).AddComponent<Image>();
        // Holds the cooldown at the value of the row; the card still updates its look at speed 0.
        f.Game.游戏属性_游戏速度 = 0;

        f.Step();

        Assert.Equal(new Color(r, g, b), card.UI_图像.Color);
        Assert.Equal(card.UI_图像.Color, card.UI_图像框.Color);
        Assert.Equal(highlight, card.UI_选择显示.GameObject.ActiveSelf);
        Assert.Equal("50", card.UI_价格.Text);
        Assert.Equal(white, card.UI_价格.Color == Color.White);
    }

    // columns: sun, cooldown progress of 5 (a refused tap is one short of sun or one still cooling down)
    [Theory]
    [InlineData(10, 5f)]
    [InlineData(100, 2f)]
    public void A_refused_tap_shakes_the_card_and_flashes_its_frame_then_it_settles(int sun, float cooldown)
    {
        var f = new PlantingFixture();
        f.Hud.资源_阳光 = sun;
        f.Hud.音效_错误.Add("Error");
        var card = f.Card("豌豆射手", price: 50, set: c => { c.冷却_上限值 = 5; c.冷却_当前值 = cooldown; });
        var root = f.Engine.CreateObject("界面");
        card.UI_图像 = f.Engine.CreateObject("图像", root.Transform).AddComponent<Image>();
        card.UI_图像框 = f.Engine.CreateObject("框", root.Transform).AddComponent<Image>();
        f.Game.游戏属性_游戏速度 = 0; // the shake runs on real time, so it shows in a paused battle too
        // One frame settles the ordinary tint first, so the resting position and colour read next
        // are those of an untouched card, and later differences come from the tap alone.
        f.Step();
        var rest = card.UI_图像.Transform.LocalPosition;
        var still = card.UI_图像框.Color;

        card.点击();
        Assert.Null(f.Hud.全局_当前选择卡槽);
        var offsets = new List<float>();
        // The offset swings, so a single frame could catch it near its resting point; one of the
        // twelve passing 1 unit is enough.
        for (var i = 0; i < 12; i++)
        {
            f.Step();
            offsets.Add(card.UI_图像.Transform.LocalPosition.X - rest.X);
        }
        Assert.Contains(offsets, x => MathF.Abs(x) > 1f);
        var flash = card.UI_图像框.Color;
        // Measured against the resting colour, because a card short of sun is already warm: its
        // red leads green by 1 - 0.72 = 0.28, so the flash must exceed 0.38. The cooling card
        // rests at grey and needs only 0.1.
        Assert.True(flash.R - flash.G > still.R - still.G + 0.1f, $"the frame does not flash red: {flash} after {still}");

        // After 40 more frames both values must match exactly, so no drift is left to add up over
        // repeated refusals.
        f.Step(40);
        Assert.Equal(rest, card.UI_图像.Transform.LocalPosition);
        Assert.Equal(still, card.UI_图像框.Color);
    }

    /// <summary>
    /// An emptied slot has a price of 0, so without hiding the label it would offer a free card.
    /// The whole objects are switched off, not just cleared.
    /// </summary>
    [Fact]
    public void An_empty_bar_slot_hides_its_picture_and_price()
    {
        var f = new PlantingFixture();
        var slot = f.Card("向日葵", set: c => { c.模式_战斗框 = false; c.模式_被选卡框 = true; c.清空(); });
        var root = f.Engine.CreateObject("界面");
        slot.UI_图像 = f.Engine.CreateObject("图像", root.Transform).AddComponent<Image>();
        slot.UI_价格 = f.Engine.CreateObject("价格", root.Transform).AddComponent<Label>();

        f.Step();

        Assert.False(slot.UI_图像.GameObject.ActiveSelf);
        Assert.False(slot.UI_价格.GameObject.ActiveSelf);
    }
}

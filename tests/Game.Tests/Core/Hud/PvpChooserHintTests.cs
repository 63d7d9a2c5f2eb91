using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Input;

namespace Game.Tests.Core;

/// <summary>What the PvP chooser tells the two players at the keyboard: what Ready waits for, and that a chosen card would be taken back.</summary>
public sealed class PvpChooserHintTests
{
    // columns: the interface language, cards camp 1 chooses, what its ready button reads
    [Theory]
    [InlineData(Language.English, 0, "6 more cards")]
    [InlineData(Language.English, 5, "1 more card")]
    [InlineData(Language.English, 6, "Ready")]
    [InlineData(Language.Chinese, 3, "还差 3 张卡")]
    public void The_greyed_ready_button_counts_the_cards_it_waits_for(Language language, int chosen, string reads)
    {
        var f = new PvpFixture();
        LanguageManager.mLanguage = language;
        var cursor = f.CardCursor(1);
        for (var place = 0; place < chosen; place++) f.StepTo(cursor, place);
        f.Step();

        Assert.Equal(reads, f.Hud.UI_准备文字1!.Text);
        Assert.Equal(chosen == 6, f.Hud.开始战斗按钮!.Interactable);
    }

    [Fact]
    public void The_cursor_on_a_chosen_card_shows_that_confirming_takes_it_back()
    {
        var f = new PvpFixture();
        LanguageManager.mLanguage = Language.English;
        var cursor = f.CardCursor(1);
        f.Step();
        Assert.False(cursor.取下提示!.ActiveSelf);

        f.Press(cursor.确认键); // the first card is chosen; the cursor stays on it
        Assert.True(cursor.取下提示.ActiveSelf);
        Assert.Equal("Remove", cursor.取下提示.GetComponentInChildren<Platform.UI.Label>()!.Text);

        f.Press(cursor.确认键); // and taken back
        Assert.False(cursor.取下提示.ActiveSelf);
    }

    [Fact]
    public void A_step_key_pressed_and_released_within_one_frame_steps_the_cursor_once()
    {
        var f = new PvpFixture();
        var cursor = f.CardCursor(1);
        var edges = new InputEdges();
        edges.AddKey(cursor.下一个键, true);
        edges.AddKey(cursor.下一个键, false);

        edges.ApplyTo(f.Engine.Input);
        f.Step();
        f.Step();

        Assert.Equal(1, cursor.位置);
    }
}

/*
 * Tests the gift pack from both sides: the dialog as the player sees it and the values it leaves
 * in the settings. Taking the pack sets its own state key and the flags of two items, and the
 * state key alone decides whether the take button shows the next time. One test uses a real
 * settings file, to prove that the reward is written without waiting for a later save.
 */
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend.Menus;
using Platform.Settings;

namespace Game.Tests.Frontend.Shops;

/// <summary>The gift pack: taken once, by tapping as a player does, and the take button gone for good.</summary>
public sealed class PackPanelTests
{
    [Fact]
    public void Taking_the_pack_shows_it_on_the_pop_up_and_hides_the_take_button_for_good()
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.Chinese;
        f.Tap(f.Menu.packBtn);
        f.Run(0.8f);
        var pack = f.Flow.Panel<PackPanel>();
        Assert.True(pack.getPackBtn!.GameObject.ActiveSelf);
        f.Tap(pack.getPackBtn);
        f.Settle();
        f.Run(0.5f);
        var tips = f.Flow.Panel<TipsPanel>();
        Assert.Equal(("暑期大礼包", "商店/礼包"), (tips.countText!.Text, tips.image!.Sprite));
        Assert.False(pack.getPackBtn.GameObject.ActiveSelf);
        // The pack's own state and both items must be set together.
        Assert.Equal([1, 1, 1], new[] { "TarrowfieldPackGetState", "ItemTruck1", "ItemTrailer7" }.Select(k => f.Settings.GetInt(k)));
        f.Acknowledge();
        f.Tap(pack.closeBtn);
        f.Run(0.7f);
        Assert.False(f.Flow.Shown<PackPanel>());
        // The dialog is opened afresh, so the button is hidden by the saved state and not by the
        // tap.
        Assert.False(f.Open<PackPanel>().getPackBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_pack_taken_by_video_is_in_the_file_before_anything_else_saves()
    {
        var dir = Directory.CreateTempSubdirectory("pack-save");
        try
        {
            var file = Path.Combine(dir.FullName, SettingsStore.FileName);
            var f = new MenuFixture(settings: new SettingsStore(file));
            // The test asks for no save between the reward and the second store, so the reward has
            // to write the file itself.
            f.Open<PackPanel>().GetPackReward();
            f.Settle();

            // A second store reads the file alone, as the game does after a restart or a crash.
            var again = new SettingsStore(file);
            Assert.Equal([1, 1, 1], new[] { "TarrowfieldPackGetState", "ItemTruck1", "ItemTrailer7" }.Select(k => again.GetInt(k)));
        }
        finally
        {
            // The folder goes even when a check above fails.
            dir.Delete(recursive: true);
        }
    }

    // columns: saved pack state, take button shown
    [Theory]
    [InlineData(0, true)]
    [InlineData(-4, true)]
    [InlineData(1, false)]
    [InlineData(9, false)]
    public void The_take_button_shows_while_the_saved_state_says_not_taken(int saved, bool shown)
    {
        var f = new MenuFixture();
        // The state is saved before the dialog opens. Zero and negative values count as not taken,
        // values above zero as taken.
        f.Settings.SetInt("TarrowfieldPackGetState", saved);
        Assert.Equal(shown, f.Open<PackPanel>().getPackBtn!.GameObject.ActiveSelf);
    }
}

/*
 * Builds a fresh MenuFixture for each row, taps one main menu button and checks that the button
 * sound is started and the row's panel is on screen.
 */
using Game.Frontend;
using Platform.UI;

namespace Game.Tests.Frontend.Menus;

public sealed class MainMenuButtonTests
{
    // columns: button of the main menu, panel it opens
    [Theory]
    [InlineData(nameof(MainPanel.settingBtn), typeof(SettingPanel))]
    [InlineData(nameof(MainPanel.coinsBtn), typeof(GetCoinsPanel))]
    [InlineData(nameof(MainPanel.brawnBtn), typeof(BrawnPanel))]
    [InlineData(nameof(MainPanel.signBtn), typeof(SignPanel))]
    [InlineData(nameof(MainPanel.turnBtn), typeof(TurnPanel))]
    [InlineData(nameof(MainPanel.girdBtn), typeof(GirdPanel))]
    [InlineData(nameof(MainPanel.shopBtn), typeof(GunShopPanel))]
    [InlineData(nameof(MainPanel.packBtn), typeof(PackPanel))]
    [InlineData(nameof(MainPanel.drawBtn), typeof(DrawPanel))]
    public void Each_menu_button_opens_its_panel_with_the_button_sound(string button, Type panel)
    {
        var f = new MenuFixture();
        var menu = f.Menu;
        // Attribute arguments must be constants, so a row carries the field's name and reflection
        // fetches the button itself.
        f.Tap((Button?)typeof(MainPanel).GetField(button)!.GetValue(menu));
        Assert.Contains(f.Flow.Engine.FindWithTag(BKMusic.TempTag), s => s.GetComponent<Platform.Audio.AudioSource>()!.Clip == "Sounds/Button");
        f.Run(0.5f);
        // UIManager files panels under their class name. Being in the dictionary is not enough, so
        // the panel must also be active.
        Assert.True(UIManager.instance.panelDic.TryGetValue(panel.Name, out var shown) && shown.GameObject.ActiveInHierarchy, $"{button} did not open {panel.Name}");
    }
}

/*
 * Fills in the sandbox panel's fields, dropdowns and toggles, steps a frame and checks the values
 * the HUD manager has read from them. Sandbox builds the whole panel inside the fixture's callback
 * and runs the first frame; its argument only switches the mode, so the same panel also serves the
 * test where nothing may be read. Widget changes take effect at the next frame, which is why a
 * step stands between each input and its check.
 */
using System.Globalization;
using Game.Core;
using Platform.Mathx;
using Platform.UI;

namespace Game.Tests.Core;

/// <summary>The sandbox panel, read every frame in sandbox mode into the values that grid cells give planted units.</summary>
public class HudSandboxTests
{
    private static HudFixture Sandbox(bool on = true) => new HudFixture(x =>
    {
        var hud = x.Hud;
        hud.沙盒模式 = on;
        InputField Field(string name) => x.Engine.CreateObject(name).AddComponent<InputField>();
        hud.沙盒数据栏_生命值 = Field("生命值");
        hud.沙盒数据栏_临界值 = Field("临界值");
        hud.沙盒数据栏_防具值 = Field("防具值");
        hud.沙盒数据栏_攻击力 = Field("攻击力");
        hud.沙盒数据栏_移动速度 = Field("移动速度");
        hud.沙盒数据栏_移动动画 = Field("移动动画");
        hud.沙盒数据栏_攻击动画 = Field("攻击动画");
        hud.沙盒数据栏_攻击范围 = Field("攻击范围");
        hud.沙盒数据栏_尺寸 = Field("尺寸");
        hud.沙盒数据栏_阵营 = x.Engine.CreateObject("阵营").AddComponent<Dropdown>();
        hud.沙盒数据栏_方向 = x.Engine.CreateObject("方向").AddComponent<Dropdown>();
        // The order matters, because the HUD reads the selected index and not the text: for the
        // faction, index 0 gives 1 and index 2 gives 2; for the direction, 0 gives 1 and 1 gives
        // -1.
        hud.沙盒数据栏_阵营.Options = ["植物", "僵尸", "其他"];
        hud.沙盒数据栏_方向.Options = ["右", "左"];
        Toggle Box(string name) => x.Engine.CreateObject(name).AddComponent<Toggle>();
        hud.沙盒数据栏_无法移动 = Box("无法移动");
        hud.沙盒数据栏_无法攻击 = Box("无法攻击");
        hud.沙盒数据栏_植物叠加 = Box("植物叠加");
        hud.沙盒数据栏_无敌 = Box("无敌");
        hud.沙盒数据栏_白天 = Box("白天");
        hud.沙盒数据栏_暂停 = x.Engine.CreateObject("暂停").AddComponent<Image>();
    }).Start();

    // Columns: the text typed into the health and size fields; health and size values read (both start at 100 and 1).
    [Theory]
    [InlineData("250", "50", 250f, 0.5f)]
    [InlineData("", "", 100f, 1f)]
    [InlineData("abc", "1,5", 100f, 1f)]
    [InlineData("-7.25", "0", -7.25f, 0f)]
    [InlineData("1e3", "12.5", 1000f, 0.125f)]
    public void Number_fields_are_read_in_the_invariant_culture_and_anything_else_leaves_the_value(string health, string size,
        float readHealth, float readSize)
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so reading in the current culture would accept
        // "1,5" and take the point in "12.5" for a group separator. The culture is put back in the
        // finally block so that a failed assertion does not leave it changed for later code.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var f = Sandbox();
            var hud = f.Hud;
            // Known starting values, set after the first frame, make a rejected text visible as
            // 100 and 1 left as they were. Size is typed as a percentage: "50" is read as 0.5.
            hud.沙盒数据_生命值 = 100;
            hud.沙盒数据_尺寸 = 1;
            hud.沙盒数据栏_生命值!.Text = health;
            hud.沙盒数据栏_尺寸!.Text = size;
            f.Step();
            Assert.Equal((readHealth, readSize), (hud.沙盒数据_生命值, hud.沙盒数据_尺寸));
        }
        finally { CultureInfo.CurrentCulture = culture; }
    }

    [Fact]
    public void Every_field_reaches_its_value_percentages_divided_by_100()
    {
        var f = Sandbox();
        var hud = f.Hud;
        (InputField? Field, string Text)[] inputs =
        [
            (hud.沙盒数据栏_临界值, "30"), (hud.沙盒数据栏_防具值, "70"), (hud.沙盒数据栏_攻击力, "20"), (hud.沙盒数据栏_移动速度, "1.5"),
            (hud.沙盒数据栏_移动动画, "150"), (hud.沙盒数据栏_攻击动画, "25"), (hud.沙盒数据栏_攻击范围, "9"),
        ];
        // Only the two animation fields here are percentages: 150 becomes 1.5 and 25 becomes 0.25,
        // while the movement speed of 1.5 is taken as typed.
        foreach (var (field, text) in inputs) field!.Text = text;
        hud.沙盒数据栏_阵营!.Value = 2;
        hud.沙盒数据栏_方向!.Value = 1;
        // The cannot-attack toggle is left alone, so its value must stay false while its
        // neighbours turn true; a toggle wired to the wrong value would show.
        hud.沙盒数据栏_无法移动!.IsOn = true;
        hud.沙盒数据栏_无敌!.IsOn = true;
        hud.沙盒数据栏_植物叠加!.IsOn = true;
        hud.沙盒数据栏_白天!.IsOn = false;
        f.Step();

        Assert.Equal((30f, 70f, 20f, 1.5f, 1.5f, 0.25f, 9f),
            (hud.沙盒数据_临界值, hud.沙盒数据_防具值, hud.沙盒数据_攻击力, hud.沙盒数据_移动速度, hud.沙盒数据_移动动画, hud.沙盒数据_攻击动画,
                hud.沙盒数据_攻击范围));
        Assert.Equal((2, -1f), (hud.沙盒数据_阵营, hud.沙盒数据_方向));
        Assert.Equal((true, false, true, true), (hud.沙盒数据_无法移动, hud.沙盒数据_无法攻击, hud.沙盒数据_植物叠加, hud.沙盒数据_无敌));
        Assert.False(f.Game.游戏属性_白天);

        hud.沙盒数据栏_阵营.Value = 0;
        hud.沙盒数据栏_方向.Value = 0;
        f.Step();
        Assert.Equal((1, 1f), (hud.沙盒数据_阵营, hud.沙盒数据_方向));
    }

    [Fact]
    public void The_day_toggle_overrides_the_day_flag_every_frame_and_the_pause_picture_greys_a_stopped_battle()
    {
        var f = Sandbox();
        f.Hud.沙盒数据栏_白天!.IsOn = true;
        f.Step();
        // Writing the flag directly lasts only until the next frame, when the toggle's state is
        // copied over it again.
        f.Game.游戏属性_白天 = false;
        f.Step();
        Assert.True(f.Game.游戏属性_白天);

        Assert.Equal(Color.White, f.Hud.沙盒数据栏_暂停!.Color);
        // The battle runs at this point, so the press stops it; the picture turns grey in the
        // following frame.
        f.Hud.沙盒按钮_暂停();
        f.Step();
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f), f.Hud.沙盒数据栏_暂停.Color);
    }

    [Fact]
    public void Outside_sandbox_mode_the_panel_is_not_read()
    {
        var f = Sandbox(on: false);
        // Both inputs differ from the values expected below, so a single read of the panel would
        // show as 999 or as night.
        f.Hud.沙盒数据栏_生命值!.Text = "999";
        f.Hud.沙盒数据栏_白天!.IsOn = false;
        f.Step();
        Assert.Equal(0f, f.Hud.沙盒数据_生命值);
        Assert.True(f.Game.游戏属性_白天);
    }
}

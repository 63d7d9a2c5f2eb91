using Game.Frontend;
using Platform.Logging;

namespace Game.Tests.Frontend;

/// <summary>A plain start of a scene a player reaches logs no warning: there is nothing a player could do about one.</summary>
public class PlainStartTests
{
    // columns: scene
    [Theory]
    [InlineData("MainScene")]
    [InlineData("场景_沙盒")]
    [InlineData("场景_双人对战")]
    [InlineData("场景_关卡_前院白天")]
    [InlineData("GameEndlessMode")]
    [InlineData("GameGoldTime")]
    [InlineData("MenuEndlessMode")]
    public void A_plain_start_logs_no_warning(string scene)
    {
        var f = new FlowFixture();
        f.Settings.SetInt(MainPanel.首次运行键, 1);
        Log.ClearMemory();
        f.Open(scene);
        f.Run(1f);
        Assert.Empty(Log.Entries().Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message));
    }
}

using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Game.Tests.Frontend;

namespace Game.Tests.Core;

/// <summary>The level title under the lawn speaks the interface language.</summary>
public class LevelTitleTests
{
    // columns: interface language, saved level name, endless mode, the title shown
    [Theory]
    [InlineData(Language.English, "关卡1", false, "Level 1")]
    [InlineData(Language.English, "关卡17", false, "Level 17")]
    [InlineData(Language.Chinese, "关卡1", false, "关卡1")]
    [InlineData(Language.English, "无尽_三阶段1", true, "Endless")]
    [InlineData(Language.Chinese, "无尽_三阶段1", true, "无尽模式")]
    [InlineData(Language.English, "关卡BOSS", false, "The Final Battle")]
    [InlineData(Language.Chinese, "关卡BOSS", false, "最终之战")]
    [InlineData(Language.English, "关卡", false, "关卡")]       // no number: shown as saved
    [InlineData(Language.English, "关卡x2", false, "关卡x2")]
    [InlineData(Language.English, "关卡-1", false, "关卡-1")]
    public void The_title_names_the_level_in_the_interface_language(Language language, string level, bool endless, string shown)
    {
        Assert.Equal(shown, Mannger_UI管理器.关卡显示名(level, endless, language));
    }
}

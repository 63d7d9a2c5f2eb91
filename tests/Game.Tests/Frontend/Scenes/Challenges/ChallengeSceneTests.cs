using System.Numerics;
using Game.Core;
using Game.Frontend;
using Game.HostBridge;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>Each challenge as its scene file sets it: one rule component with its title and rule text in both languages, and its rule in force.</summary>
public class ChallengeSceneTests
{
    private static FlowFixture Open(string scene, Language language)
    {
        var f = new FlowFixture(standIns: false);
        f.Open(scene);
        // The language manager takes the system language as the scene is made; the texts are chosen on the first frame.
        LanguageManager.mLanguage = language;
        f.Run(0.2f);
        return f;
    }

    // Columns: battle scene, interface language, the title (the level's title and the message's first line), the rule's first words.
    [Theory]
    [InlineData("GameGoldTime", Language.Chinese, "黄金时间", "第一大波僵尸来袭之后")]
    [InlineData("GameGoldTime", Language.English, "Golden Hour", "After the first wave of zombies hits")]
    [InlineData("GameMushParty", Language.Chinese, "蘑菇派对", "后方有一列")]
    [InlineData("GameMushParty", Language.English, "Mushroom Party", "In the rear, there is a row of revenge mushrooms")]
    [InlineData("场景_挑战_病毒性扩散", Language.Chinese, "病毒性扩散", "僵尸死亡时会分裂")]
    [InlineData("场景_挑战_病毒性扩散", Language.English, "Viral Spread", "A zombie that dies splits")]
    public void A_challenge_scene_carries_its_title_and_rule_text_and_tells_them_in_the_interface_language(string scene, Language language,
        string title, string rule)
    {
        var f = Open(scene, language);

        var rules = Assert.Single(f.Engine.FindComponents<挑战规则>());
        Assert.Same(rules, 战局.挑战规则);
        Assert.All(new[] { rules.标题, rules.标题_英文, rules.规则, rules.规则_英文 }, text => Assert.False(string.IsNullOrWhiteSpace(text)));
        Assert.Equal(title, 战局.UI管理器!.UI_关卡名称!.Text);
        var message = f.Ui.GetPanel<MsgPanel>()!.message!.Text.Split('\n');
        Assert.Equal(2, message.Length);
        Assert.Equal("【" + title + "】", message[0]);
        Assert.StartsWith(rule, message[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_battle_scene_without_rules_tells_none_and_keeps_its_level_title()
    {
        var f = new FlowFixture(standIns: false);
        f.OpenLevel(3);

        Assert.Null(战局.挑战规则);
        Assert.False(f.Ui.IsLive<MsgPanel>());
        Assert.Equal(Mannger_UI管理器.关卡显示名("关卡3", false), 战局.UI管理器!.UI_关卡名称!.Text);
    }

    // Columns: battle scene, the unit that falls on row 3 (null: the huge-wave warning instead), the units its fall
    // leaves, plants making no sun afterwards.
    [Theory]
    [InlineData("GameGoldTime", null, new string[0], true)]
    [InlineData("场景_关卡_前院白天", null, new string[0], false)]
    [InlineData("场景_挑战_病毒性扩散", "obj_路障僵尸", new[] { "obj_普通僵尸", "obj_普通僵尸" }, false)]
    [InlineData("场景_关卡_前院白天", "obj_路障僵尸", new string[0], false)]
    [InlineData("GameMushParty", "obj_豌豆射手", new[] { "obj_小喷菇" }, false)]
    [InlineData("场景_关卡_前院黑夜", "obj_豌豆射手", new string[0], false)]
    public void In_its_scene_a_challenge_rule_is_in_force(string scene, string? falls, string[] leaves, bool noSun)
    {
        var f = Open(scene, Language.Chinese);
        var before = f.Engine.Objects.Where(o => o.Alive()).ToList();

        if (falls == null) f.Engine.FindComponent<Data_刷怪器>()!.字幕_一大波僵尸();
        else
        {
            var unit = f.Engine.Instantiate(falls, new Vector2(战场布局.列中心X(5), 战场布局.行站位Y(3)))!.GetComponent<Data_单位主属性>()!;
            f.Run(0.1f);
            before.Add(unit.GameObject);
            输出.输出_伤害(null, unit.GameObject, 1e6f, 伤害_攻击类型.爆炸, 伤害_属性类型.物理, 伤害_弹药类型.范围伤害, true);
            f.Run(0.1f);
        }

        var left = f.Engine.Objects.Where(o => o.Alive() && !before.Contains(o) && o.GetComponent<Data_单位主属性>() != null).Select(o => o.Name);
        Assert.Equal(leaves, left);
        Assert.Equal(noSun, 战局.游戏管理器!.游戏规则_植物不生产阳光);
    }
}

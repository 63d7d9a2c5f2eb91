using Game.Core;
using Platform.Scene;

namespace Game.Tests.Frontend;

/// <summary>The night levels as the level picker opens them: the night scene, its graves, and a chooser whose cards all show.</summary>
public class NightSceneTests
{
    // Columns: level number, tombstones standing while the cards are chosen.
    [Theory]
    [InlineData(8, 0)]
    [InlineData(9, 3)]
    public void A_night_level_opens_the_night_yard_with_its_graves_and_every_chooser_card_inside_the_chooser(int level, int graves)
    {
        var f = new FlowFixture();
        f.OpenLevel(level);

        Assert.Equal("场景_关卡_前院黑夜", f.Scene);
        Assert.False(战局.游戏管理器!.游戏属性_白天);
        Assert.Equal(graves, f.Engine.FindComponents<Data_单位主属性>().Count(u => u.Alive() && u.判断_障碍物));

        var chooser = 战局.UI管理器!.UI_选择卡牌框!;
        Assert.True(f.Engine.Ui.TryGetElement(chooser.GameObject, out var box));
        var cards = chooser.Children.Where(c => c.GameObject.ActiveInHierarchy)
            .Select(c => f.Engine.Ui.TryGetElement(c.GameObject, out var el) ? el.ScreenBounds : default).ToList();
        Assert.True(cards.Count > 10, "the night chooser offers the night's plants");
        foreach (var card in cards)
        {
            Assert.True(box.ScreenBounds.Contains(card.Center), $"a card at {card.Center} lies outside the chooser {box.ScreenBounds}");
            Assert.Single(cards, other => other.Contains(card.Center));
        }
    }
}

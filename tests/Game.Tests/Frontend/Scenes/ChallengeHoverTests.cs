using Game.Frontend;
using Game.HostBridge;
using Platform.UI;

namespace Game.Tests.Frontend;

/// <summary>The challenge menu: the pointer over a button says in the menu's line what the battle asks, and leaving it puts the line back.</summary>
public class ChallengeHoverTests
{
    // Columns: interface language, the challenge menu's button (by its object name).
    [Theory]
    [MemberData(nameof(ChallengeMenuFixture.Buttons), MemberType = typeof(ChallengeMenuFixture))]
    public void Hovering_a_button_shows_its_text_in_the_menus_line_and_leaving_puts_the_line_back(Language language, string button)
    {
        var f = ChallengeMenuFixture.Open(language);
        var target = ChallengeMenuFixture.Button(f, button);
        var hover = target.GetComponent<悬停说明>()!;
        var line = hover.说明!;
        var before = line.Text;
        Assert.True(f.Engine.Ui.TryGetElement(target, out var el));
        Assert.True(f.Engine.Ui.TryGetElement(line.GameObject, out var lineEl));

        f.Engine.Input.SetPointer(el.ScreenBounds.Center, false);
        f.Run(0.1f);
        Assert.Equal(language == Language.Chinese ? hover.中文 : hover.英文, line.Text);
        Assert.NotEqual(before, line.Text);
        // The line lies clear of every button, so the text hides none of them.
        foreach (var other in target.Transform.Parent!.Children)
            if (other.GameObject.GetComponent<Button>() != null && f.Engine.Ui.TryGetElement(other.GameObject, out var b))
                Assert.False(b.ScreenBounds.Y < lineEl.ScreenBounds.Bottom && lineEl.ScreenBounds.Y < b.ScreenBounds.Bottom
                    && b.ScreenBounds.X < lineEl.ScreenBounds.Right && lineEl.ScreenBounds.X < b.ScreenBounds.Right, $"the line covers {other.GameObject.Name}");

        f.Engine.Input.SetPointer(new System.Numerics.Vector2(2, 2), false);
        f.Run(0.1f);
        Assert.Equal(before, line.Text);
    }
}

using Game.Core;
using Platform.Input;

namespace Game.Tests.Core;

/// <summary>
/// Readiness from any state the keys can leave: whatever both players press while choosing, each camp can still fill
/// its bar and press ready, and the match starts once both are ready.
/// </summary>
public sealed class PvpReadySoakTests
{
    // Every key either camp chooses, steps or confirms with, and Escape, which pauses.
    private static readonly Key[] Keys =
    [
        Key.Q, Key.E, Key.Space, Key.W, Key.A, Key.S, Key.D,
        Key.LeftBracket, Key.RightBracket, Key.Return, Key.Up, Key.Down, Key.Left, Key.Right, Key.Escape,
    ];

    private static PvpFixture Chosen()
    {
        var f = new PvpFixture();
        for (var camp = 1; camp <= 2; camp++)
        {
            var cursor = f.CardCursor(camp);
            for (var i = 0; i < 6; i++) f.StepTo(cursor, i);
        }
        return f;
    }

    private static string State(PvpFixture f)
        => $"ready {f.Hud.阵营1已准备}/{f.Hud.阵营2已准备}, bars {Filled(f, 1)}/{Filled(f, 2)}, cursors {f.CardCursor(1).位置}/{f.CardCursor(2).位置}";

    private static int Filled(PvpFixture f, int camp) => (camp == 1 ? f.Hud.UI_卡牌框集 : f.Hud.UI_卡牌框集2).Count(s => s.资源_单位 != null);

    /// <summary>What a player does to get going: a camp not ready takes cards until its bar is full, then presses ready.</summary>
    private static void GetReady(PvpFixture f)
    {
        for (var camp = 1; camp <= 2 && !f.Hud.开始战斗; camp++)
        {
            if (camp == 1 ? f.Hud.阵营1已准备 : f.Hud.阵营2已准备) continue;
            var cursor = f.CardCursor(camp);
            for (var i = 0; i < cursor.位置集().Count - 1 && Filled(f, camp) < 6; i++)
                if (cursor.位置集()[i].GameObject.GetComponent<Data_卡槽>() is { 选中: false }) f.StepTo(cursor, i);
            f.StepTo(cursor, cursor.位置集().Count - 1, confirm: false);
            f.Press(cursor.确认键);
        }
    }

    [Fact]
    public void A_camp_that_put_back_a_card_after_filling_its_bar_fills_it_again_and_the_match_starts()
    {
        var f = Chosen();
        f.Choose(1);
        // Camp 2 walks back onto its third chosen card and takes it off its bar.
        f.StepTo(f.CardCursor(2), 2);
        Assert.Equal(5, Filled(f, 2));
        Assert.False(f.Hud.开始战斗);

        GetReady(f);

        Assert.True(f.Hud.开始战斗, State(f));
    }

    // Columns: the seed of 150 random key presses shared by both camps after both have chosen six cards.
    [Theory]
    [MemberData(nameof(Seeds))]
    public void After_any_keys_while_choosing_both_camps_can_still_get_ready_and_the_match_starts(int seed)
    {
        var f = Chosen();
        var rng = new Random(seed);
        var pressed = new List<Key>();
        for (var i = 0; i < 150 && !f.Hud.开始战斗; i++)
        {
            pressed.Add(Keys[rng.Next(Keys.Length)]);
            f.Press(pressed[^1]);
        }
        var before = State(f);

        GetReady(f);

        Assert.True(f.Hud.开始战斗, $"{before} after {string.Join(' ', pressed)}; then {State(f)}");
    }

    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 16));
}

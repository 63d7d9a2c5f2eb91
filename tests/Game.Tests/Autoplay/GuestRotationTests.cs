using Game.Autoplay;
using Game.Core;

namespace Game.Tests.Autoplay;

/// <summary>
/// The guest rotation: over the numbered levels' seeds every guest card is taken in some play; a play's guests are
/// cards its chooser offers, fit the spare slots, leave the needed cards alone, sleep in no day play, and are
/// the same every time; seed 1 and levels outside the rotation take none.
/// </summary>
public class GuestRotationTests
{
    private static readonly string[] DayNeeds = ["向日葵", "豌豆射手", "坚果墙", "樱桃炸弹", "土豆地雷"];

    private static List<string> EveryGuest() => [.. GuestRotation.Groups.SelectMany(g => g).Distinct()];

    [Fact]
    public void Over_the_levels_and_their_seeds_every_guest_is_taken_where_it_fits()
    {
        var offered = EveryGuest();
        var taken = new HashSet<string>();
        foreach (var level in GuestRotation.Levels)
            for (var seed = 1; seed <= 10; seed++)
            {
                var guests = GuestRotation.For(level.Level, seed, offered, DayNeeds, 2);
                Assert.InRange(guests.Count, 0, Math.Max(level.Room, level.Own?.Max(g => g.Length) ?? 0));
                taken.UnionWith(guests);
                // By day a mushroom comes only with the coffee bean that wakes it.
                if (!level.Night && guests.Any(GuestRotation.SleepByDay.Contains)) Assert.Contains("咖啡豆", guests);
            }

        foreach (var group in GuestRotation.Groups.Select(g => g.Except(DayNeeds).ToList()))
        {
            var fits = GuestRotation.Levels.Any(l => l.Room >= group.Count && (l.Night || !group.Any(GuestRotation.SleepByDay.Contains) || group.Contains("咖啡豆")));
            if (fits) Assert.All(group, card => Assert.Contains(card, taken));
        }
    }

    [Fact]
    public void A_plays_guests_are_offered_fit_its_spare_slots_and_leave_its_needed_cards()
    {
        // A chooser short of half the guests: the rotation must pass the missing ones over, not take them.
        var offered = EveryGuest().Where((_, i) => i % 2 == 0).ToList();
        var some = 0;
        foreach (var level in GuestRotation.Levels.Where(l => l.Room > 0).Select(l => l.Level))
            for (var seed = 2; seed <= 10; seed++)
                foreach (var spare in new[] { 1, 2, 3 })
                {
                    var guests = GuestRotation.For(level, seed, offered, DayNeeds, spare);

                    if (guests.Count > 0) some++;
                    Assert.InRange(guests.Count, 0, spare);
                    Assert.Equal(guests.Count, guests.Distinct().Count());
                    Assert.All(guests, g => Assert.Contains(g, offered));
                    Assert.All(guests, g => Assert.DoesNotContain(g, DayNeeds));
                    Assert.Equal(guests, GuestRotation.For(level, seed, offered, DayNeeds, spare));
                }
        Assert.True(some > 0, "no play took a guest the chooser offers");
    }

    [Fact]
    public void A_purple_guest_comes_with_its_base_unless_the_base_is_needed_anyway()
    {
        string[] offered = ["西瓜投手", "冰西瓜投手", "向日葵", "双子向日葵"];
        var seen = new List<List<string>>();
        foreach (var level in GuestRotation.Levels)
            for (var seed = 2; seed <= 10; seed++)
                seen.Add(GuestRotation.For(level.Level, seed, offered, DayNeeds, 2));

        Assert.DoesNotContain(seen, g => g.Contains("冰西瓜投手") && !g.Contains("西瓜投手"));
        Assert.Contains(seen, g => g.Contains("冰西瓜投手"));
        // The sunflower is needed: the twin comes alone.
        Assert.Contains(seen, g => g.Contains("双子向日葵"));
        Assert.DoesNotContain(seen, g => g.Contains("向日葵"));
    }

    [Theory]
    // Columns: level, seed, spare slots, the play's guests. A level's own card comes first; it takes the level's room
    // (the night's single slot keeps no rotation card beside it, the crowded day's second slot still takes one), brings
    // a slot of its own where the level has none, and needs a spare slot all the same (a group larger than the spare
    // slots leaves the play to the rotation); seed 1 takes none.
    [InlineData("关卡14", 2, 1, "南瓜罩")]
    [InlineData("关卡15", 7, 3, "南瓜罩")]
    [InlineData("关卡14", 1, 1, "")]
    [InlineData("关卡14", 5, 0, "")]
    [InlineData("关卡12", 2, 2, "火龙果炮")]
    [InlineData("关卡12", 4, 2, "西瓜投手,冰西瓜投手")]
    [InlineData("关卡12", 5, 2, "榴莲投手,西瓜迫击炮")]
    [InlineData("关卡5", 10, 2, "大蒜,双重豌豆")]
    [InlineData("关卡5", 2, 2, "宇宙苹果,宇宙豆")]
    [InlineData("关卡4", 3, 2, "宇宙苹果,复制松果")]
    [InlineData("关卡4", 5, 2, "蛇草,沉默苹果")]
    [InlineData("关卡4", 6, 2, "鼓风草")]
    [InlineData("关卡4", 8, 3, "魔法柠檬,魔法书叶,魔法闪耀根")]
    [InlineData("关卡4", 8, 2, "榴莲投手")]
    public void A_levels_own_guests_come_first_and_within_its_room(string level, int seed, int spare, string expected)
    {
        List<string> offered = [.. EveryGuest(), "南瓜罩", "大蒜"];
        Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), GuestRotation.For(level, seed, offered, DayNeeds, spare));
    }

    [Theory]
    // Columns: level, seed, the cards its own group may take the places of beyond the spare ones: only a play dealt
    // a group of the level's own yields them.
    [InlineData("关卡4", 8, "豌豆射手")]
    [InlineData("关卡4", 7, "")]
    [InlineData("关卡4", 1, "")]
    [InlineData("关卡12", 4, "")]
    [InlineData("关卡郊外白天", 8, "")]
    public void A_levels_own_group_may_take_the_places_of_its_yields(string level, int seed, string expected)
        => Assert.Equal(expected.Split(',', StringSplitOptions.RemoveEmptyEntries), GuestRotation.Yields(level, seed));

    [Fact]
    public void A_group_larger_than_the_spare_slots_takes_the_place_of_the_shooter_it_brings_its_own_of()
    {
        var run = BattleRun.Open("关卡4", new ScriptedPlayer(), 8);
        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");
        var bar = run.Engine.FindComponent<Mannger_UI管理器>()!.UI_卡牌框集.Select(f => f.单位标签).ToList();

        Assert.All(["魔法柠檬", "魔法书叶", "魔法闪耀根", "向日葵", "坚果墙", "樱桃炸弹"], card => Assert.Contains(card, bar));
        Assert.DoesNotContain("豌豆射手", bar);
    }

    [Theory]
    // Columns: level, seed, spare slots: seed 1 plays the level's own cards; a level outside the rotation (a suburb),
    // a full bar and a level without room take no guest.
    [InlineData("关卡3", 1, 2)]
    [InlineData("关卡郊外白天", 4, 2)]
    [InlineData("关卡3", 4, 0)]
    [InlineData("关卡BOSS", 4, 2)]
    public void No_guest_where_the_rotation_does_not_run(string level, int seed, int spare)
        => Assert.Empty(GuestRotation.For(level, seed, EveryGuest(), DayNeeds, spare));

    [Fact]
    public void The_scripted_players_bar_holds_its_needed_cards_and_the_plays_guests_while_the_slow_player_keeps_its_own()
    {
        const string level = "关卡2";
        const int seed = 3;
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        Assert.True(run.RunUntil(() => run.Begun, 3000), "the battle did not begin");
        var hud = run.Engine.FindComponent<Mannger_UI管理器>()!;
        var bar = hud.UI_卡牌框集.Select(f => f.单位标签).ToList();
        var offered = Chooser.Offered(hud).Select(c => c.单位标签 ?? "").ToList();
        string[] needed = ["向日葵", "豌豆射手", "坚果墙", "樱桃炸弹"];

        var guests = GuestRotation.For(level, seed, offered, needed, bar.Count - needed.Length);
        Assert.NotEmpty(guests);
        Assert.Equal(needed, bar.Take(needed.Length));
        Assert.All(guests, g => Assert.Contains(g, bar));

        var slow = BattleRun.Open(level, ScriptedPlayer.Slow(), seed);
        Assert.True(slow.RunUntil(() => slow.Begun, 3000), "the slow player's battle did not begin");
        var slowBar = slow.Engine.FindComponent<Mannger_UI管理器>()!.UI_卡牌框集.Select(f => f.单位标签);
        Assert.Equal(ScriptedPlayer.Loadout, slowBar);
    }
}

/// <summary>
/// The chooser's coverage report: a card counts as used only once a won play bought it, of whatever level; a line
/// that is no play is refused and said on stderr.
/// </summary>
public class ChooserCoverageTests
{
    [Fact]
    public void A_card_bought_only_in_lost_plays_is_never_bought_while_one_bought_in_a_won_play_elsewhere_is()
    {
        var coverage = new ChooserCoverage();
        Assert.True(coverage.Add("play 关卡1 2 won offered 向日葵,窝瓜,西瓜投手 bought 向日葵=3"));
        Assert.True(coverage.Add("play 关卡1 3 lost offered 向日葵,窝瓜,西瓜投手 bought 向日葵=2,窝瓜=1"));
        Assert.True(coverage.Add("play 关卡2 2 won offered 西瓜投手,窝瓜,睡莲 bought 西瓜投手=1,睡莲=0"));

        var never = coverage.NeverBought();

        Assert.Equal(["窝瓜", "睡莲"], never.Select(n => n.Card));
        Assert.Equal(["关卡1", "关卡2"], never[0].Levels);
    }

    [Theory]
    // Columns: a line that is no play.
    [InlineData("关卡1 seed 2 normal: Victory frames 100")]
    [InlineData("play 关卡1 x won offered 向日葵 bought 向日葵=1")]
    [InlineData("play 关卡1 2 drawn offered 向日葵 bought 向日葵=1")]
    [InlineData("play 关卡1 2 won offered 向日葵 bought 向日葵")]
    public void A_line_that_is_no_play_is_refused_and_the_report_says_so_on_stderr(string line)
    {
        Assert.False(new ChooserCoverage().Add(line));

        var output = new StringWriter();
        var error = new StringWriter();
        var input = new StringReader($"play 关卡1 2 won offered 向日葵,窝瓜 bought 向日葵=1\n{line}\n");
        Assert.Equal(0, CoverageBench.Run(["report"], input, output, error));

        Assert.Contains(line, Assert.Single(error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)), StringComparison.Ordinal);
        Assert.Contains("窝瓜 (offered in 关卡1)", output.ToString(), StringComparison.Ordinal);
    }
}

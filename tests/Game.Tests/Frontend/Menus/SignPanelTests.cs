using System.Globalization;
using Game.Frontend;
using Game.HostBridge;

namespace Game.Tests.Frontend.Menus;

/// <summary>The seven-day sign-in: the calendar, its rewards, make-ups, and dates kept whatever the culture.</summary>
public sealed class SignPanelTests
{
    private static readonly DateTime Today = MenuFixture.Today;

    private static MenuFixture Saved(int count, string firstDay, params int[] records)
    {
        var f = new MenuFixture();
        LanguageManager.mLanguage = Language.Chinese;
        f.Settings.SetInt("checkDayCount", count);
        f.Settings.SetString("checkDay", firstDay);
        for (var i = 0; i < records.Length; i++) f.Settings.SetInt("CheckInRecord" + i, records[i]);
        return f;
    }

    private static SignPanel Open(MenuFixture f, DateTime? today = null) => f.Open<SignPanel>(p => p.今天 = () => today ?? Today);

    private static int[] SavedRecords(MenuFixture f) => Enumerable.Range(0, 7).Select(i => f.Settings.GetInt("CheckInRecord" + i)).ToArray();

    private static bool Shows(SignPanel p, int slot, int child) => p.checkInButtons[slot].Transform.GetChild(child).GameObject.ActiveSelf;

    [Fact]
    public void The_first_sign_in_signs_day_one_for_200_coins_and_starts_the_calendar_today()
    {
        var f = Saved(0, "");
        var p = Open(f);
        Assert.True(Shows(p, 0, 4));
        f.Flow.Tap(f.Flow.Find(p, "Form/框/第1天/签到"));
        Assert.Equal((200, "200"), (f.Store.Coins, f.Menu.coins!.Text));
        Assert.Equal(("2026-12-18", 1), (f.Settings.GetString("checkDay"), f.Settings.GetInt("checkDayCount")));
        Assert.Equal([2, 1, 1, 1, 1, 1, 1], SavedRecords(f));
        Assert.True(Shows(p, 0, 5) && !Shows(p, 0, 4));
        Assert.Equal(["恭喜签到获得 200 金币奖励!"], f.Alerts);

        p.Sign(1);
        Assert.Equal(200, f.Store.Coins);
        Assert.Equal("今日已签到!", f.Alerts[^1]);

        // One tap closes the panel after the refresh.
        f.Tap(p.closeBtn);
        f.Run(0.7f);
        Assert.False(f.Flow.Shown<SignPanel>());
    }

    [Fact]
    public void The_fourth_day_pays_700_once_and_a_missed_day_is_made_up_for_a_video()
    {
        var f = Saved(1, "2026-12-15", 2, 1, 1, 1, 1, 1, 1);
        var p = Open(f);
        Assert.Equal(3, p.diffDay);
        Assert.True(Shows(p, 1, 3) && Shows(p, 3, 4));
        Assert.Equal("5000", f.Flow.Find(p, "Form/框/第7天/数量").GetComponent<Platform.UI.Label>()!.Text);
        p.Sign(4);
        p.Sign(4);
        Assert.Equal(700, f.Store.Coins);
        Assert.Single(f.Alerts);

        f.Flow.Tap(f.Flow.Find(p, "Form/框/第2天/补签"));
        f.Settle();
        Assert.Equal(1100, f.Store.Coins);
        Assert.Equal([2, 2, 1, 2, 1, 1, 1], SavedRecords(f));
        Assert.Equal(2, f.Settings.GetInt("checkDayCount"));
        Assert.True(Shows(p, 1, 5) && !Shows(p, 1, 3));
    }

    // Only a day gone by without its sign-in can be made up: never today's, never one to come.
    // columns: saved sign-ins, saved first day, saved records, the slots that offer a make-up
    [Theory]
    [InlineData(0, "", new int[0], new int[0])] // the very first day
    [InlineData(1, "2026-12-18", new[] { 2, 1, 1, 1, 1, 1, 1 }, new int[0])] // day one, signed
    [InlineData(1, "2026-12-15", new[] { 2, 1, 1, 1, 1, 1, 1 }, new[] { 1, 2 })] // day four
    [InlineData(2, "2026-12-15", new[] { 2, 2, 1, 1, 1, 1, 1 }, new[] { 2 })]
    [InlineData(1, "2026-12-12", new[] { 2, 1, 0, 1, 1, 1, 1 }, new[] { 1, 2, 3, 4, 5 })] // day seven, one record never marked
    [InlineData(3, "2026-12-11", new[] { 2, 2, 2, 1, 1, 1, 1 }, new[] { 3, 4, 5, 6 })] // its seven days are over
    [InlineData(2, "2026-12-21", new[] { 2, 2, 1, 1, 1, 1, 1 }, new int[0])] // a clock set back
    [InlineData(1, "banana", new[] { 2, 1, 1, 1, 1, 1, 1 }, new int[0])] // a first day no one can read
    public void Only_missed_days_gone_by_offer_a_make_up_and_no_other_day_pays_for_a_video(int count, string firstDay, int[] records, int[] offered)
    {
        var f = Saved(count, firstDay, records);
        var p = Open(f);
        Assert.Equal(offered, Enumerable.Range(0, 7).Where(i => Shows(p, i, 3)).ToArray());

        for (var slot = 0; slot < 7; slot++)
        {
            if (offered.Contains(slot)) continue;
            p.BuSign(slot + 1);
            f.Settle();
        }
        Assert.Equal(0, f.Store.Coins);
        Assert.Empty(f.View.Overlays);
    }

    [Fact]
    public void A_make_up_pays_once_however_often_the_video_is_answered_and_a_skipped_one_pays_nothing()
    {
        var f = Saved(1, "2026-12-14", 2, 1, 1, 1, 1, 1, 1);
        var p = Open(f);
        f.HoldVideo();
        p.BuSign(2);
        f.Post("callMsg");
        f.Post("callMsg");
        f.Settle();
        Assert.Equal(400, f.Store.Coins);

        f.View.WatchVideos = false;
        p.BuSign(3);
        f.Settle();
        Assert.Equal((400, 1), (f.Store.Coins, f.Settings.GetInt("CheckInRecord2")));
        Assert.Equal("观看完整视频才能补签成功!", f.Alerts[^1]);

        // Answered after the calendar has closed: still paid, once, and remembered.
        f.HoldVideo();
        p.BuSign(3);
        Reopen(f);
        f.Post("callMsg");
        f.Post("callMsg");
        f.Settle();
        Assert.Equal((1000, 2), (f.Store.Coins, f.Settings.GetInt("CheckInRecord2")));
    }

    // A clock set back, a calendar whose seven days are over, or a first day no one can read: a new calendar
    // begins, and today's sign-in is day one's.
    // columns: saved first day, records of the old calendar
    [Theory]
    [InlineData("2026-12-21", new[] { 2, 2, 1, 1, 1, 1, 1 })]
    [InlineData("2026-12-11", new[] { 2, 2, 2, 1, 1, 1, 1 })]
    [InlineData("2026-12-01", new[] { 2, 2, 2, 2, 2, 2, 2 })]
    [InlineData("banana", new[] { 2, 1, 1, 1, 1, 1, 1 })]
    public void A_calendar_that_cannot_go_on_starts_again_instead_of_blocking_sign_in(string firstDay, int[] records)
    {
        var f = Saved(3, firstDay, records);
        var p = Open(f);
        Assert.Equal(0, p.diffDay);
        p.Sign(1);
        Assert.Equal(200, f.Store.Coins);
        Assert.Equal(("2026-12-18", 1), (f.Settings.GetString("checkDay"), f.Settings.GetInt("checkDayCount")));
        Assert.Equal([2, 1, 1, 1, 1, 1, 1], SavedRecords(f));

        // The next day goes on with the new calendar.
        var next = Open(Reopen(f), Today.AddDays(1));
        next.Sign(2);
        Assert.Equal(600, f.Store.Coins);
    }

    [Fact]
    public void An_ended_calendar_keeps_its_missed_days_to_make_up_until_the_next_sign_in_begins_a_new_one()
    {
        var f = Saved(3, "2026-12-11", 2, 2, 2, 1, 1, 1, 1); // today is its eighth day
        var p = Open(f);
        Assert.Equal([2, 2, 2, 1, 1, 1, 1], SavedRecords(f));
        Assert.True(Shows(p, 3, 3) && Shows(p, 6, 3) && Shows(p, 2, 5));
        Assert.True(Shows(p, 0, 4) && !Shows(p, 0, 5));

        f.Flow.Tap(f.Flow.Find(p, "Form/框/第4天/补签"));
        f.Settle();
        Assert.Equal(700, f.Store.Coins);
        Assert.Equal([2, 2, 2, 2, 1, 1, 1], SavedRecords(f));

        p.Sign(1);
        Assert.Equal(900, f.Store.Coins);
        Assert.Equal(("2026-12-18", 1), (f.Settings.GetString("checkDay"), f.Settings.GetInt("checkDayCount")));
        Assert.Equal([2, 1, 1, 1, 1, 1, 1], SavedRecords(f));
        Assert.True(Shows(p, 0, 5) && !Shows(p, 0, 4));
    }

    /// <summary>Closes the calendar; the next <see cref="Open"/> builds it anew.</summary>
    private static MenuFixture Reopen(MenuFixture f)
    {
        UIManager.instance.HidePanel<SignPanel>();
        f.Run(0.7f);
        return f;
    }

    // The first day as older saves wrote it: the phone's short date text of its culture.
    // columns: culture of the writer, culture now, saved text
    [Theory]
    [InlineData("zh-CN", "zh-CN", "2026/12/16")]
    [InlineData("en-US", "en-US", "12/16/2026")]
    [InlineData("de-DE", "de-DE", "16.12.2026")]
    [InlineData("en-US", "fr-FR", "12/16/2026")]
    [InlineData("zh-CN", "en-US", "2026/12/16")]
    [InlineData("", "de-DE", "2026-12-16")]
    public void The_first_day_is_read_in_the_old_short_form_and_in_the_invariant_one(string writer, string now, string text)
    {
        if (writer.Length > 0) Assert.Equal(text, new DateTime(2026, 12, 16).ToString("d", CultureInfo.GetCultureInfo(writer)));
        var saved = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(now);
        try
        {
            var f = Saved(1, text, 2, 1, 1, 1, 1, 1, 1);
            var p = Open(f);
            Assert.Equal(2, p.diffDay);
            p.Sign(3);
            Assert.Equal(600, f.Store.Coins);
            Assert.Equal("2026-12-16", f.Settings.GetString("checkDay")); // untouched after day one
        }
        finally { CultureInfo.CurrentCulture = saved; }
    }
}

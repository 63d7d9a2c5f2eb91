/*
 * Pins down how BrawnManager keeps the player's counts and volumes in the settings: under which
 * keys, when it caches, and which limits it applies. Each test has its own engine and a settings
 * file in a temporary directory. Relaunch puts a new SettingsStore on the same path, so a test can
 * check what reached the disk. Tests that write the JSON by hand do so before Relaunch, so that
 * the new store finds it.
 */
using Game.Frontend;
using Platform.Scene;
using Platform.Settings;

namespace Game.Tests.Frontend;

public sealed class BrawnManagerTests : IDisposable
{
    private readonly DirectoryInfo _dir = Directory.CreateTempSubdirectory("brawns");
    private readonly Engine _engine = new();
    private string FilePath => Path.Combine(_dir.FullName, "settings.json");
    /// <summary>
    /// Looked up at each use instead of held in a field, so a test works with the instance that is
    /// current.
    /// </summary>
    private static BrawnManager Store => BrawnManager.instance;

    public BrawnManagerTests() => _engine.Settings = new SettingsStore(FilePath);

    public void Dispose() => _dir.Delete(recursive: true);

    /// <summary>What the file holds now, as a fresh launch would read it.</summary>
    private SettingsStore Relaunch()
    {
        _engine.Settings = new SettingsStore(FilePath);
        return _engine.Settings;
    }

    [Fact]
    public void First_launch_reads_zero_everywhere_but_the_first_level_and_mode()
    {
        Assert.Equal((0, 0, 0, 1, 1, ""), (Store.Coins, Store.Brawns, Store.Cards, Store.Levels, Store.SelectMode, Store.GetBrawnsTime));
        Assert.Equal((0f, 0f), (Store.MusicValue, Store.SoundValue));
    }

    [Fact]
    public void Every_change_is_on_disk_at_once_under_its_fixed_key_and_kind()
    {
        Store.AddCoins(500);
        Store.AddBrawns(10);
        Store.AllCards(8);
        Store.AllSelectMode();
        Store.Levels = 3;
        Store.NextLevel();
        Store.GetBrawnsTime = "2024-05-01 10:00";
        Store.MusicValue = 0.5f;
        Store.SoundValue = 0.25f;

        // The new store knows only what was saved, so every setter must have written by itself.
        // AllSelectMode stores 3, and NextLevel turns the 3 set above into 4.
        var disk = Relaunch();
        Assert.Equal(500, disk.GetInt("QuorvaleCoins"));
        Assert.Equal(10, disk.GetInt("QuorvaleBrawns"));
        Assert.Equal(8, disk.GetInt("QuorvaleCards"));
        Assert.Equal(3, disk.GetInt("QuorvaleSelectModes"));
        Assert.Equal(4, disk.GetInt("QuorvaleLevels"));
        Assert.Equal("2024-05-01 10:00", disk.GetString("QuorvaleBrawnsTime"));
        Assert.Equal(0.5f, disk.GetFloat("GameMusicValue"));
        Assert.Equal(0.25f, disk.GetFloat("GameSoundValue"));
        Assert.Equal((500, 10, 8, 3, 4), (Store.Coins, Store.Brawns, Store.Cards, Store.SelectMode, Store.Levels));
    }

    [Fact]
    public void Increments_start_from_the_saved_value_and_spending_has_no_floor()
    {
        // Put straight into the settings before the first read, so the increments have to load
        // them: 120 + 30 - 200 = -50 and 4 + 10 = 14. The negative count stays negative here,
        // whereas a negative one found in the file at launch reads as 0.
        _engine.Settings.SetInt("QuorvaleCoins", 120);
        _engine.Settings.SetInt("QuorvaleBrawns", 4);
        Store.AddCoins(30);
        Store.DelCoins(200);
        Store.AddBrawns(10);
        Assert.Equal((-50, 14), (Store.Coins, Store.Brawns));
    }

    [Fact]
    public void Counts_saturate_instead_of_wrapping()
    {
        Store.Coins = int.MaxValue - 5;
        Store.AddCoins(100);
        Assert.Equal(int.MaxValue, Store.Coins);
        Store.Coins = 10;
        // Taking away int.MinValue means adding 2147483648, which an int cannot hold, so negating
        // the argument as an int would itself overflow. The sum with 10 lies above the maximum and
        // is held there.
        Store.DelCoins(int.MinValue);
        Assert.Equal(int.MaxValue, Store.Coins);
    }

    [Fact]
    public void A_cached_count_is_kept_and_a_sentinel_count_is_read_again()
    {
        // 70 counts as read, so the direct write of 5 below goes unseen. Code that changes a count
        // must go through the store for this reason.
        Store.Coins = 70;
        _engine.Settings.SetInt("QuorvaleCoins", 5); // written behind the store's back
        Assert.Equal(70, Store.Coins);

        Store.Levels = 1;                             // 1 is the levels' "not read" sentinel
        _engine.Settings.SetInt("QuorvaleLevels", 6);
        Assert.Equal(6, Store.Levels);

        _engine.Settings.SetFloat("GameMusicValue", 0.3f); // volumes are always read
        Assert.Equal(0.3f, Store.MusicValue);
    }

    // columns: stamina before, added, stamina after (cap 10)
    [Theory]
    [InlineData(3, 4, 7)]
    [InlineData(8, 5, 10)]
    [InlineData(12, 1, 12)]
    public void Stamina_by_time_stops_at_the_cap(int before, int added, int after)
    {
        // The cap limits what is added, not what is held: 8 + 5 stops at 10, but 12, already above
        // it, is neither raised nor cut back.
        Store.Brawns = before;
        Store.AddBrawnByTime(added);
        Assert.Equal(after, Store.Brawns);
    }

    [Fact]
    public void A_relaunch_keeps_the_progress()
    {
        Store.AddCoins(500);
        Store.Levels = 5;
        Relaunch();
        Assert.Equal((500, 5), (Store.Coins, Store.Levels));
    }

    // columns: the file's entries for coins, stamina, levels and modes (null: none), what the store reads for each
    [Theory]
    [InlineData(null, null, "0", "-1", 0, 0, 1, 1)]
    [InlineData(null, "25", "-5", null, 0, 25, 1, 1)]
    [InlineData("3000000000", "3000000", "2147483648", "99", int.MaxValue, BrawnManager.体力读取上限, SelectLevelPanel.最终关卡 + 1, BrawnManager.模式数)]
    [InlineData("-3000000000", "-4", "9", "2", 0, 0, 9, 2)]
    [InlineData("-500", "12", "3", "3", 0, 12, 3, 3)]
    public void Saved_counts_read_back_inside_their_sensible_range(string? coins, string? stamina, string? levels, string? modes,
        int readCoins, int readStamina, int readLevels, int readModes)
    {
        // The values are strings because they go into the JSON unquoted, which lets a row hold
        // numbers too large for an int. A null leaves the entry out altogether.
        var entries = new[] { ("QuorvaleCoins", coins), ("QuorvaleBrawns", stamina), ("QuorvaleLevels", levels), ("QuorvaleSelectModes", modes) }
            .Where(e => e.Item2 != null).Select(e => $"\"{e.Item1}\":{{\"int\":{e.Item2}}}");
        // The fixed last entry starts with a comma, so each row must supply at least one value for
        // the JSON to be valid.
        File.WriteAllText(FilePath, "{" + string.Join(",", entries) + ",\"FirstQuorvaleValue\":{\"int\":1}}");
        Relaunch();
        // Coins and stamina go no lower than 0, levels and modes no lower than 1. At the top,
        // coins stop at int.MaxValue and levels at one past the last level.
        Assert.Equal((readCoins, readStamina, readLevels, readModes), (Store.Coins, Store.Brawns, Store.Levels, Store.SelectMode));
    }

    [Fact]
    public void A_count_read_into_its_range_is_said_once_by_its_key()
    {
        File.WriteAllText(FilePath, "{\"QuorvaleCoins\":{\"int\":-500},\"QuorvaleBrawns\":{\"int\":12},\"FirstQuorvaleValue\":{\"int\":1}}");
        Relaunch();
        // Cleared after the relaunch, so that only messages from the reads below are counted.
        Platform.Logging.Log.ClearMemory();

        // Read three times, since a repeated message would show only from the second read on.
        // Stamina of 12 is in range and must not be mentioned.
        for (var i = 0; i < 3; i++) Assert.Equal((0, 12), (Store.Coins, Store.Brawns));

        Assert.Single(Platform.Logging.Log.Entries(), e => e.Message.Contains("'QuorvaleCoins' is -500", StringComparison.Ordinal));
        Assert.DoesNotContain(Platform.Logging.Log.Entries(), e => e.Message.Contains("QuorvaleBrawns", StringComparison.Ordinal));
    }
}

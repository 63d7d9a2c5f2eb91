/*
 * Runs SettingsStore against real files in a temporary folder to pin down what survives a save, a
 * reload, damage to the file and a failed write. Most tests either write through one store and
 * flush, or put raw text or bytes at FilePath, and then construct a store, since the constructor
 * does the reading. What was lost or repaired is judged from the keys, the files left beside the
 * settings file and the in-memory log. That log is shared, so tests clear it just before the load
 * they want to judge.
 */
using Platform.Logging;
using Platform.Settings;

namespace Platform.Tests.Settings;

public sealed class SettingsStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid gives every case its own folder.
    /// The folder is not created here: tests that place a file first must create it, while the
    /// others leave that to the store's flush.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvale-settings-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, SettingsStore.FileName);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    [Fact]
    public void Values_keep_their_kind_and_chinese_keys_through_a_flush_and_reload()
    {
        var s = new SettingsStore(FilePath);
        s.SetInt("关卡数", 7);
        s.SetFloat("音效量", 0.25f);
        s.SetString("关卡", "关卡3");
        // Set and deleted before the flush, so the key must not reach the file at all.
        s.SetInt("删除", 1);
        s.DeleteKey("删除");
        s.Flush();

        var r = new SettingsStore(FilePath);
        Assert.Equal(7, r.GetInt("关卡数"));
        Assert.Equal(0.25f, r.GetFloat("音效量", 1f));
        Assert.Equal("关卡3", r.GetString("关卡"));
        Assert.False(r.HasKey("删除"));
        // A read of another kind gets the default, as the stored kind is fixed.
        Assert.Equal(9, r.GetInt("音效量", 9));
        Assert.Contains("关卡数", File.ReadAllText(FilePath)); // readable, unescaped
    }

    [Fact]
    public void A_crash_between_write_and_rename_leaves_the_old_file()
    {
        var s = new SettingsStore(FilePath);
        s.SetInt("QuorvaleCoins", 100);
        s.Flush();

        s.SetInt("QuorvaleCoins", 999);
        // The hook runs once the temporary file is written but before it replaces the real one.
        // Its exception comes out of Flush, which leaves the disk as a crash at that moment would:
        // 100 in the settings file and a leftover .tmp.
        s.BeforeRename = () => throw new SettingsStore.CrashForTest();
        Assert.Throws<SettingsStore.CrashForTest>(s.Flush);
        Assert.True(File.Exists(FilePath + ".tmp"));

        var r = new SettingsStore(FilePath);
        Assert.Equal(100, r.GetInt("QuorvaleCoins"));
        // Constructing the second store is what clears away the leftover temporary file.
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    /// <summary>
    /// No entry can be recovered from any of these contents, so the whole file is moved to a
    /// .corrupt- name and FilePath is free until the next flush. A file with only some bad entries
    /// is instead copied and stays in place.
    /// </summary>
    [Theory]
    // file contents that cannot be read as a store
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    [InlineData("{\"a\"")]
    [InlineData("\"just text\"")]
    public void A_corrupt_file_is_moved_aside_and_logged_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, content);
        Log.ClearMemory();

        var s = new SettingsStore(FilePath);

        Assert.Empty(s.Keys);
        Assert.False(File.Exists(FilePath));
        Assert.Single(Directory.GetFiles(_dir, SettingsStore.FileName + ".corrupt-*"));
        Assert.True(Log.Contains("could not be read", LogLevel.Error));
        s.SetInt("k", 1);
        s.Flush();
        Assert.Equal(1, new SettingsStore(FilePath).GetInt("k"));
    }

    /// <summary>
    /// Each case is the good entries followed by one faulty tail. The fault may cost only the key
    /// named in lost, and the untouched original must remain as a single .corrupt- copy while the
    /// settings file itself stays where it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(CorruptSettingsFiles.Cases), MemberType = typeof(CorruptSettingsFiles))]
    public void A_bad_entry_costs_its_own_key_and_the_original_is_kept(string fault, string tail, string lost)
    {
        Directory.CreateDirectory(_dir);
        var original = CorruptSettingsFiles.File(tail);
        File.WriteAllText(FilePath, original);
        Log.ClearMemory();

        var s = new SettingsStore(FilePath);

        var expected = new Dictionary<string, object>
        {
            [CorruptSettingsFiles.Coins] = 500, [CorruptSettingsFiles.Levels] = 2,
            [CorruptSettingsFiles.Consent] = "Agreed", [CorruptSettingsFiles.Music] = 0.5f,
        };
        foreach (var (key, value) in expected)
        {
            // With a duplicate key the lost key is Coins itself: neither 500 nor 2 is taken, and
            // HasKey must be false.
            if (key == lost) continue;
            object read = value switch { int => s.GetInt(key), float => s.GetFloat(key), _ => s.GetString(key) };
            Assert.True(value.Equals(read), $"{fault}: {key} read {read}");
        }
        if (lost != "") Assert.False(s.HasKey(lost), fault);
        Assert.True(Log.Contains("settings:", LogLevel.Error), fault);
        Assert.True(File.Exists(FilePath), fault);
        var copy = Assert.Single(Directory.GetFiles(_dir, SettingsStore.FileName + ".corrupt-*"));
        Assert.Equal(original, File.ReadAllText(copy));

        // The next save writes every good key, and that file reads back without complaint.
        s.SetInt("k", 1);
        s.Flush();
        Log.ClearMemory();
        var r = new SettingsStore(FilePath);
        // The expected coins are 500, or 0 where Coins was the lost key, because GetInt without a
        // given default returns 0 for a missing key.
        Assert.Equal((1, 500 * (lost == CorruptSettingsFiles.Coins ? 0 : 1)), (r.GetInt("k"), r.GetInt(CorruptSettingsFiles.Coins)));
        Assert.False(Log.Contains("settings:", LogLevel.Error), fault);
    }

    // The file as a common editor leaves it. Columns: what the editor did, the file's bytes, the key that is lost
    // ("" none; a lost key is logged, a file without one reads silently).
    public static TheoryData<string, byte[], string> EditedFiles => new()
    {
        { "a UTF-8 byte-order mark", [0xEF, 0xBB, 0xBF, .. Utf8(CorruptSettingsFiles.File("}"))], "" },
        { "UTF-16 little-endian", [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes(CorruptSettingsFiles.File("}"))], "" },
        { "UTF-16 big-endian", [0xFE, 0xFF, .. System.Text.Encoding.BigEndianUnicode.GetBytes(CorruptSettingsFiles.File("}"))], "" },
        { "a comment line on top and one inside", Utf8("// my save\n" + CorruptSettingsFiles.File(", /* later */ \"x\":{\"int\":3}}")), "" },
        { "a trailing comma", Utf8(CorruptSettingsFiles.File(",}")), "" },
        { "a bare NaN before every other entry", Utf8("{\"bad\":{\"float\":NaN},\n" + CorruptSettingsFiles.Good + "}"), "bad" },
        { "a bare Infinity between two entries", Utf8(CorruptSettingsFiles.File("").Replace("\"Agree to", "\"bad\": { \"float\": Infinity },\n\"Agree to", StringComparison.Ordinal) + "}"), "bad" },
        { "two broken entries", Utf8("{\"a\":{\"float\":-Infinity},\"b\":{\"int\":07}," + CorruptSettingsFiles.Good + "}"), "a" },
    };

    /// <summary>
    /// GetBytes adds no byte-order mark, so the cases that need one put its bytes in front
    /// themselves.
    /// </summary>
    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text);

    [Theory]
    [MemberData(nameof(EditedFiles))]
    public void An_edited_file_keeps_every_key_it_holds_but_the_broken_one(string edit, byte[] file, string lost)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllBytes(FilePath, file);
        Log.ClearMemory();

        var s = new SettingsStore(FilePath);

        // The good entries must all be read whatever the edit, including those that come after a
        // broken entry.
        Assert.Equal((500, 2, "Agreed", 0.5f, 1), (s.GetInt(CorruptSettingsFiles.Coins), s.GetInt(CorruptSettingsFiles.Levels),
            s.GetString(CorruptSettingsFiles.Consent), s.GetFloat(CorruptSettingsFiles.Music), s.GetInt("FirstQuorvaleValue")));
        Assert.True(lost == "" || !s.HasKey(lost), edit);
        // Checks both directions: a lost key must be logged as an error, and an edit that costs
        // nothing, such as a comment or a trailing comma, must log none.
        Assert.Equal(lost != "", Log.Contains("settings:", LogLevel.Error));
    }

    [Fact]
    public void A_folder_named_like_the_temporary_file_does_not_block_saving()
    {
        // A folder holding the temporary file's name means no file can be written under that name,
        // yet the save must still reach FilePath without raising SaveFailed.
        Directory.CreateDirectory(FilePath + ".tmp");
        var s = new SettingsStore(FilePath);
        var failures = 0;
        s.SaveFailed += _ => failures++;
        s.SetInt(CorruptSettingsFiles.Coins, 700);
        s.Flush();

        Assert.Equal((700, 0), (new SettingsStore(FilePath).GetInt(CorruptSettingsFiles.Coins), failures));
        Assert.True(Directory.Exists(FilePath + ".tmp")); // not the store's to remove
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_reported_once_until_one_succeeds()
    {
        Directory.CreateDirectory(_dir);
        var blocker = Path.Combine(_dir, "blocked");
        File.WriteAllText(blocker, "a file where the save's folder should be");
        // The parent of this path is an ordinary file, so the folder can never be created and each
        // flush fails.
        var s = new SettingsStore(Path.Combine(blocker, SettingsStore.FileName));
        var failures = new List<string>();
        s.SaveFailed += failures.Add;

        // Every pass changes the value so that there is something new to save; three failed
        // flushes must give a single report.
        for (var i = 0; i < 3; i++)
        {
            s.SetInt("k", i);
            s.Flush();
        }

        Assert.Single(failures);
        Assert.Equal(2, s.GetInt("k")); // memory keeps the values
    }

    [Fact]
    public void Backups_of_corrupt_files_made_in_the_same_second_do_not_overwrite_each_other()
    {
        Directory.CreateDirectory(_dir);
        // The first two contents are unreadable as a whole and get moved, while the third has one
        // bad entry and gets copied, so both ways of keeping an original have to find an unused
        // name.
        string[] contents = ["{ first", "{ second", "{\"a\":{\"int\":\"third\"}}"];
        foreach (var content in contents)
        {
            File.WriteAllText(FilePath, content);
            _ = new SettingsStore(FilePath);
        }
        // Compared by content and sorted, since the names of the copies say nothing about which
        // text each holds.
        var kept = Directory.GetFiles(_dir, SettingsStore.FileName + ".corrupt-*").Select(File.ReadAllText).Order();
        Assert.Equal(contents.Order(), kept);
    }

    // columns: stored whole number, what an int read gives
    [Theory]
    [InlineData(3_000_000_000L, int.MaxValue)]
    [InlineData(-3_000_000_000L, int.MinValue)]
    [InlineData(long.MaxValue, int.MaxValue)]
    [InlineData(-7L, -7)]
    public void Whole_numbers_beyond_the_int_range_read_saturated_not_wrapped(long stored, int read)
    {
        // Written as raw text to put numbers beyond int in the file. 3000000000 exceeds
        // int.MaxValue (2147483647) and must read as that maximum; a plain cast would wrap it to
        // -1294967296.
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, $"{{\"QuorvaleCoins\":{{\"int\":{stored}}}}}");
        Assert.Equal(read, new SettingsStore(FilePath).GetInt("QuorvaleCoins"));
    }

    [Fact]
    public void A_value_that_cannot_be_written_is_left_out_and_the_rest_is_saved()
    {
        var s = new SettingsStore(FilePath);
        // Half of a surrogate pair has no valid UTF-8 form, so this entry cannot be written. It is
        // set before the coins to show that the save carries on past it.
        s.SetString("broken", "a\ud800b");
        s.SetInt("QuorvaleCoins", 42);
        s.SetFloat("GameMusicValue", float.PositiveInfinity); // refused at once
        s.Flush();

        var r = new SettingsStore(FilePath);
        Assert.Equal(42, r.GetInt("QuorvaleCoins"));
        Assert.False(r.HasKey("broken"));
        Assert.False(r.HasKey("GameMusicValue"));
        Assert.Equal("a\ud800b", s.GetString("broken")); // memory keeps it for this run
    }

    [Fact]
    public void The_folder_of_the_file_can_be_synced_and_a_missing_one_is_reported()
    {
        Directory.CreateDirectory(_dir);
        Assert.True(FolderSync.Sync(_dir));
        // The result for a missing folder is only pinned down on Linux; syncing an existing folder
        // must succeed on every platform.
        if (OperatingSystem.IsLinux()) Assert.False(FolderSync.Sync(Path.Combine(_dir, "missing")));
    }
}

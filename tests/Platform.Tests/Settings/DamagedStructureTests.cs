using Platform.Logging;
using Platform.Settings;

namespace Platform.Tests.Settings;

/// <summary>
/// Settings files whose structure a hand edit broke (a lost brace, comma or quote, a cut, a stray brace): each costs
/// the damaged entry alone, names it in the log and keeps the original beside the file.
/// </summary>
public sealed class DamagedStructureTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorvale-damaged-" + Guid.NewGuid().ToString("N"));
    private string FilePath => Path.Combine(_dir, SettingsStore.FileName);

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, true);
    }

    // A player's file with purchases after the entry that gets damaged; distinct values, so a mix-up shows.
    private static readonly (string Key, object Value)[] Entries =
    [
        ("QuorvaleCoins", 500), ("OstrevinGun1", 1), ("OstrevinGun2", 3),
        ("Agree to the privacy policy", "Agreed"), ("GameMusicValue", 0.5f), ("QuorvaleLevels", 2),
    ];

    /// <summary>One entry a line, as a player tidying the file by hand leaves it.</summary>
    private const string ByHand = """
        {
          "QuorvaleCoins": { "int": 500 },
          "OstrevinGun1": { "int": 1 },
          "OstrevinGun2": { "int": 3 },
          "Agree to the privacy policy": { "string": "Agreed" },
          "GameMusicValue": { "float": 0.5 },
          "QuorvaleLevels": { "int": 2 }
        }
        """;

    private const string Gun1 = "\"OstrevinGun1\": { \"int\": 1 },";

    private static string Text => ByHand.Replace("\r\n", "\n", StringComparison.Ordinal);

    // columns: what is wrong, the text put before the file, the text replaced, its replacement, the keys the damage
    // costs (named in the log; "," between)
    public static TheoryData<string, string, string, string, string> ByHandCases => new()
    {
        { "a bad value and a lost closing brace", "", Gun1, "\"OstrevinGun1\": { \"int\": 1x@# ,", "OstrevinGun1" },
        { "a lost closing brace (the sound value before it is kept)", "", Gun1, "\"OstrevinGun1\": { \"int\": 1 ,", "" },
        { "a lost comma after an entry", "", Gun1, "\"OstrevinGun1\": { \"int\": 1 }", "" },
        { "a stray closing brace", "", Gun1, Gun1 + "\n  }", "" },
        { "a stray closing brace in an entry", "", Gun1, "\"OstrevinGun1\": { \"int\": 1 } },", "" },
        { "a stray opening brace", "", Gun1, "\"OstrevinGun1\": { { \"int\": 1 },", "OstrevinGun1" },
        { "a lost quote in a value", "", "\"Agreed\" }", "\"Agreed }", "Agree to the privacy policy" },
        { "a lost quote in a key (its name cannot be told)", "", Gun1, "\"OstrevinGun1: { \"int\": 1 },", "" },
        { "two entries on one line, the first broken", "", Gun1 + "\n  \"OstrevinGun2\"", "\"OstrevinGun1\": { \"int\": 1x }, \"OstrevinGun2\"", "OstrevinGun1" },
        { "two entries on one line, the second broken", "", Gun1 + "\n  \"OstrevinGun2\": { \"int\": 3 },", Gun1 + " \"OstrevinGun2\": { \"int\": 3x },", "OstrevinGun2" },
        { "a file cut in an entry", "", Text[Text.IndexOf("\"int\": 3 },", StringComparison.Ordinal)..], "\"in", "OstrevinGun2" },
        { "a byte-order mark before a broken entry", "\uFEFF", Gun1, "\"OstrevinGun1\": { \"int\": 1x ,", "OstrevinGun1" },
        { "a comment beside the damage", "", Gun1, "\"OstrevinGun1\": { \"int\": 1x@# , // edited", "OstrevinGun1" },
        { "an old entry commented out beside the damage", "", Gun1, "\"OstrevinGun1\": { \"int\": 1 ,\n  /* was:\n  \"OstrevinGun2\": { \"int\": 9 },\n  */", "" },
    };

    [Theory]
    [MemberData(nameof(ByHandCases))]
    public void Structural_damage_costs_the_damaged_entry_alone(string fault, string head, string find, string replace, string lost)
    {
        Assert.Single(Text.Split(find).Skip(1));
        Check(fault, head + Text.Replace(find, replace, StringComparison.Ordinal), lost.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    // columns: what is wrong, the line of the written file replaced, its replacement, the keys the damage costs
    [Theory]
    [InlineData("a lost closing brace", "  },\n  \"OstrevinGun2\"", "\n  \"OstrevinGun2\"", "")]
    [InlineData("a lost comma", "  },\n  \"OstrevinGun2\"", "  }\n  \"OstrevinGun2\"", "")]
    [InlineData("a bad value", "\"int\": 3\n", "\"int\": 3 three\n", "OstrevinGun2")]
    public void The_written_file_loses_only_the_damaged_entry(string fault, string find, string replace, string lost)
    {
        var writer = new SettingsStore(FilePath);
        foreach (var (key, value) in Entries)
        {
            switch (value)
            {
                case int i: writer.SetInt(key, i); break;
                case float f: writer.SetFloat(key, f); break;
                default: writer.SetString(key, (string)value); break;
            }
        }
        writer.Flush();
        var text = File.ReadAllText(FilePath).Replace("\r\n", "\n", StringComparison.Ordinal);
        // The damage must land where the table says: after OstrevinGun1's entry or in OstrevinGun2's.
        Assert.Single(text.Split(find).Skip(1));
        Check(fault, text.Replace(find, replace, StringComparison.Ordinal), lost.Split(',', StringSplitOptions.RemoveEmptyEntries));
    }

    private void Check(string fault, string damaged, string[] lost)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, damaged);
        Log.ClearMemory();

        var s = new SettingsStore(FilePath);

        foreach (var (key, value) in Entries)
        {
            if (lost.Contains(key) || !damaged.Contains($"\"{key}\":", StringComparison.Ordinal)) continue;
            object read = value switch { int => s.GetInt(key, -1), float => s.GetFloat(key, -1f), _ => s.GetString(key, "?") };
            Assert.True(value.Equals(read), $"{fault}: {key} read {read}");
        }
        foreach (var key in lost)
        {
            Assert.False(s.HasKey(key), $"{fault}: {key} was read");
            Assert.True(Log.Contains($"'{key}'", LogLevel.Error), $"{fault}: the log does not name {key}");
        }
        Assert.True(Log.Contains("settings:", LogLevel.Error), fault);
        var copy = Assert.Single(Directory.GetFiles(_dir, SettingsStore.FileName + ".corrupt-*"));
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(damaged), File.ReadAllBytes(copy));

        // The next save writes every key that was read, and that file reads back without complaint.
        s.SetInt("k", 1);
        s.Flush();
        Log.ClearMemory();
        var again = new SettingsStore(FilePath);
        Assert.Equal(s.Keys.Count, again.Keys.Count);
        Assert.False(Log.Contains("settings:", LogLevel.Error), fault);
    }
}

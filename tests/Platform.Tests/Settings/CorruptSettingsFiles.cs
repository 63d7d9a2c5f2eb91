namespace Platform.Tests.Settings;

/// <summary>
/// Settings files a hand edit, a full disk or an odd tool can leave behind, each a file of a player with progress
/// (coins, two open levels, consent, a volume, the first-run flag) and one fault. Shared by the store's tests and the game's start tests.
/// </summary>
public static class CorruptSettingsFiles
{
    public const string Coins = "QuorvaleCoins";
    public const string Levels = "QuorvaleLevels";
    public const string Consent = "Agree to the privacy policy";
    public const string Music = "GameMusicValue";

    /// <summary>The good entries every file starts with, and what a store reads from them.</summary>
    public const string Good = "\"QuorvaleCoins\":{\"int\":500},\"QuorvaleLevels\":{\"int\":2},\"Agree to the privacy policy\":{\"string\":\"Agreed\"},\"GameMusicValue\":{\"float\":0.5},\"FirstQuorvaleValue\":{\"int\":1}";

    private static readonly string Deep = new string('[', 1000) + new string(']', 1000);

    // columns: what is wrong, the text after the good entries (the rest of the file), the key that is lost ("" none)
    public static readonly TheoryData<string, string, string> Cases = new()
    {
        { "a duplicate key", ",\"QuorvaleCoins\":{\"int\":2}}", Coins },
        { "a duplicate kind in one entry", ",\"bad\":{\"int\":1,\"int\":2}}", "bad" },
        { "two kinds in one entry", ",\"bad\":{\"int\":1,\"string\":\"x\"}}", "bad" },
        { "a float beyond double range", ",\"GameSoundValue\":{\"float\":1e999}}", "GameSoundValue" },
        { "a negative float beyond double range", ",\"bad\":{\"float\":-1e999}}", "bad" },
        { "a string where an int belongs", ",\"bad\":{\"int\":\"12\"}}", "bad" },
        { "a fraction where an int belongs", ",\"bad\":{\"int\":12.5}}", "bad" },
        { "a number where a string belongs", ",\"bad\":{\"string\":5}}", "bad" },
        { "a null entry", ",\"bad\":null}", "bad" },
        { "a null value", ",\"bad\":{\"int\":null}}", "bad" },
        { "a bare true", ",\"bad\":true}", "bad" },
        { "an array entry", ",\"bad\":[1,2]}", "bad" },
        { "an empty entry", ",\"bad\":{}}", "bad" },
        { "an unknown kind", ",\"bad\":{\"colour\":1}}", "bad" },
        { "an integer beyond 64 bits", ",\"bad\":{\"int\":18446744073709551616}}", "bad" },
        { "a lone surrogate in a value", ",\"bad\":{\"string\":\"\\ud800\"}}", "bad" },
        { "a lone surrogate in a key", ",\"\\udc00bad\":{\"int\":1}}", "\udc00bad" },
        { "nesting deeper than a reader's usual limit", ",\"bad\":{\"int\":" + Deep + "}}", "bad" },
        { "a file cut off in an entry (a full disk)", ",\"bad\":{\"in", "bad" },
        { "a file cut off between entries", ",", "" },
        { "text after the top level object", "} and more", "" },
    };

    public static string File(string tail) => "{" + Good + tail;
}

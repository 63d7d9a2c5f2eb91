using Platform.Logging;
using Platform.Settings;

namespace Platform.Tests.Settings;

public sealed class SettingsStoreTests : IDisposable
{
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
        s.BeforeRename = () => throw new SettingsStore.CrashForTest();
        Assert.Throws<SettingsStore.CrashForTest>(s.Flush);
        Assert.True(File.Exists(FilePath + ".tmp"));

        var r = new SettingsStore(FilePath);
        Assert.Equal(100, r.GetInt("QuorvaleCoins"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Theory]
    // file contents that cannot be read as a store
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"a\": {\"int\": \"x\"}}")]
    [InlineData("{\"a\": {\"colour\": 1}}")]
    [InlineData("")]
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
}

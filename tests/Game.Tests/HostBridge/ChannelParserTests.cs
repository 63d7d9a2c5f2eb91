/*
 * Checks how ChannelParser turns the host's JSON answer into a channel object. Text that is no
 * JSON object gives null; within an object, each missing or unusable value falls back to its own
 * default without spoiling the others. The channel name must be a string holding an exact name or
 * a decimal number in range: "7" is read, a bare 7 is not. Problems are reported through the log,
 * so tests that count error lines clear its memory first.
 */
using Game.HostBridge;
using Platform.Logging;
using HostPlatform = Game.HostBridge.Platform;

namespace Game.Tests.HostBridge;

public class ChannelParserTests
{
    [Fact]
    public void Missing_keys_take_their_defaults()
    {
        var c = ChannelParser.Parse("""{"channelName":"oppo","showExit":true,"entrance":"true_false"}""")!;
        Assert.Equal(Channel.oppo, c.initChannel);
        Assert.True(c.showExit);
        Assert.Equal(new[] { true, false }, c.entranceArr);
        // The flags are joined with or, so a single one that defaults to true fails the check.
        // showExit is left out because the JSON sets it.
        Assert.False(c.moreGames || c.ysclBtn || c.showMail || c.showAdIcon || c.showLogout || c.showSideCard);
        Assert.Equal("", c.mail);
        Assert.Equal(0, c.safeSize);
        Assert.Equal(HostPlatform.Null, c.platform);
    }

    [Fact]
    public void Every_key_is_read()
    {
        // Every flag is true and every other value differs from its default, so a key that was
        // skipped would show.
        var c = ChannelParser.Parse("""
            {"channelName":"vivo_rpk","platform":"Android","mail":"a@b.c","moreGames":true,"ysclBtn":true,"showMail":true,
             "showAdIcon":true,"showLogout":true,"showExit":true,"showSideCard":true,"safeSize":40,"entrance":"false_true"}
            """)!;
        Assert.Equal((Channel.vivo_rpk, HostPlatform.Android, "a@b.c", 40), (c.initChannel, c.platform, c.mail, c.safeSize));
        Assert.True(c.moreGames && c.ysclBtn && c.showMail && c.showAdIcon && c.showLogout && c.showExit && c.showSideCard);
        Assert.Equal(new[] { false, true }, c.entranceArr);
    }

    // columns: entrance text, expected list, error lines written
    [Theory]
    [InlineData("true__False", new[] { true, false, false }, 1)]
    [InlineData(" TRUE _false", new[] { true, false }, 0)]
    [InlineData("", new bool[0], 0)]
    [InlineData("yes_1", new[] { false, false }, 2)]
    public void Entrance_words_become_bools_and_other_pieces_false(string text, bool[] expected, int errors)
    {
        // The log's memory is shared, so lines left by earlier tests would spoil the count.
        Log.ClearMemory();
        // "true__False" splits into three pieces; the empty middle one becomes false and logs one
        // error. Case and surrounding spaces are ignored, and an empty text gives an empty list,
        // not one false.
        Assert.Equal(expected, ChannelParser.StringToBoolList(text, '_'));
        Assert.Equal(errors, Log.Entries().Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("无法将字符串", StringComparison.Ordinal)));
    }

    // columns: channel JSON value, expected channel
    [Theory]
    [InlineData("\"7\"", Channel.oppo)]
    [InlineData("\"26\"", Channel.other)]
    [InlineData("\"27\"", Channel.Null)]
    [InlineData("\"Oppo\"", Channel.Null)]
    [InlineData("\"1,6\"", Channel.Null)]
    [InlineData("\"-1\"", Channel.Null)]
    [InlineData("7", Channel.Null)]
    public void Channel_is_an_exact_name_or_a_decimal_number(string value, Channel expected)
        => Assert.Equal(expected, ChannelParser.Parse($$"""{"channelName":{{value}}}""")!.initChannel);

    [Fact]
    public void Values_of_the_wrong_kind_fall_back_to_their_defaults()
    {
        Log.ClearMemory();
        // Wrong here are a number for mail, a quoted "true", a negative size, a null flag and an
        // array for entrance.
        var c = ChannelParser.Parse("""{"mail":5,"showExit":"true","safeSize":-3,"moreGames":null,"ysclBtn":true,"entrance":[true]}""")!;
        Assert.Equal(("", false, 0, false), (c.mail, c.showExit, c.safeSize, c.moreGames));
        // The one good value among the bad ones must still be read.
        Assert.True(c.ysclBtn);
        Assert.Empty(c.entranceArr);
        // One error line for each of the five bad values, and none for ysclBtn.
        Assert.Equal(5, Log.Entries().Count(e => e.Level == LogLevel.Error && e.Message.StartsWith("channel:", StringComparison.Ordinal)));
    }

    // columns: answer text that is no JSON object
    [Theory]
    [InlineData("{\"channelName\":")]
    [InlineData("[1,2]")]
    [InlineData("\"oppo\"")]
    [InlineData("null")]
    public void Text_that_is_no_JSON_object_is_refused(string text) => Assert.Null(ChannelParser.Parse(text));
}

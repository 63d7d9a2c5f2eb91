/*
 * Checks the limits that keep the log small: cut lines, a capped memory and short quotes that
 * still state the full length, counted in UTF-16 units.
 */
using Platform.Logging;

namespace Platform.Tests.Logging;

public sealed class LogTests
{
    [Fact]
    public void Huge_lines_are_cut_and_the_memory_stays_within_its_character_budget()
    {
        var huge = new string('x', 4_000_000);
        // This offers 1.6 billion characters in all, so both the line cut and the total cap must
        // act.
        for (var i = 0; i < 400; i++) Log.Debug("huge " + huge);
        Assert.True(Log.MemoryChars <= Log.MemoryCharCap, $"{Log.MemoryChars} characters kept");
        Assert.All(Log.Entries(), e => Assert.True(e.Message.Length <= Log.MaxLineLength + 40, $"a line of {e.Message.Length}"));
    }

    // columns: text, limit, quote
    [Theory]
    [InlineData("short", 80, "short")]
    [InlineData("abcdef", 3, "abc…(6 chars)")]
    [InlineData("ab\ud83c\udf3bcd", 3, "ab…(6 chars)")] // a pair is never split
    [InlineData(null, 10, "")]
    public void Quotes_keep_a_short_prefix_and_say_the_full_length(string? text, int max, string quote)
        => Assert.Equal(quote, Log.Quote(text, max));
}

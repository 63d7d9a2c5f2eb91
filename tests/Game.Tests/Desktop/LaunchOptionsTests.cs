/*
 * Checks that parsing a command line turns --seed into an optional int, and reports a bad or
 * absent value as error text.
 */
using Game.Desktop;

namespace Game.Tests.Desktop;

public class LaunchOptionsTests
{
    // command line, seed read (null: none), fragment of the error (empty: none)
    [Theory]
    [InlineData("--scene 测试_战斗", null, "")]
    [InlineData("--seed 42 --headless", 42, "")]
    [InlineData("--seed -7", -7, "")]
    [InlineData("--seed 2147483648", null, "--seed takes a whole number")]
    [InlineData("--seed abc", null, "not 'abc'")]
    [InlineData("--seed", null, "--seed needs a value")]
    public void The_seed_option_reads_a_whole_number_or_says_what_is_wrong(string line, int? seed, string error)
    {
        var o = LaunchOptions.Parse(line.Split(' '));

        // 2147483648 is one more than an int can hold, so it is refused like 'abc' and the seed
        // stays null.
        Assert.Equal(seed, o.Seed);
        if (error.Length == 0) Assert.Null(o.Error);
        else Assert.Contains(error, o.Error);
    }
}

using System.Text;
using Game.HostBridge;
using Game.HostBridge.Desktop;
using Platform.Host;
using Platform.Logging;
using static Game.Tests.Frontend.Ads.AdFixture;

namespace Game.Tests.Frontend.Ads;

/// <summary>
/// The host's messages, fed at random (seeded): random text, valid messages cut short, and huge ones, to every
/// handler, with the main menu's ad views and operate events loaded. Nothing throws, every queue drains and what
/// the game keeps stays bounded.
/// </summary>
public sealed class HostFuzzTests
{
    private static readonly string[] Whole =
    [
        Ad(2, [Good]), Ad(8, [Good, Shipped, Good, Good]), Ad(7, [Shipped]),
        Ad(2, [Shipped], icon: new { type = 2, horizontal = "left", vertical = "top", horizontal_num = 5, vertical_num = 5 }),
        DesktopHostOptions.DefaultChannel, "Random props", "Lucky bag rain", "true", "false", "ok", "1_VEK_", "[\"a\",\"b\"]",
    ];

    // columns: the seed
    [Theory]
    [InlineData(57)]
    [InlineData(2026)]
    public void Random_cut_and_huge_messages_leave_no_exception_no_stuck_queue_and_bounded_state(int seed)
    {
        // The log is kept per thread: a test run before this one on the thread (one that makes a callback throw on
        // purpose) must not count here.
        Log.ClearMemory();
        using var f = new AdFixture();
        var random = new Random(seed);
        var port = HostPort.Of(f.Menu.Flow.Engine)!;
        var receiver = ClientIdeMessage.Instance!;
        var objectsBefore = f.Menu.Flow.Engine.Objects.Count;
        string[] methods = [.. ClientIdeMessage.HostMessages, "callUnknown", ""];
        for (var round = 0; round < 40; round++)
        {
            for (var i = 0; i < 25; i++) f.Menu.Post(methods[random.Next(methods.Length)], Message(random));
            f.Menu.Run(random.Next(1, 4) * FlowFixture.Frame);
        }
        f.Menu.Settle();
        f.Menu.Run(1f);
        Assert.Equal(0, port.Pending);
        Assert.Equal(0, f.Menu.Host.PendingAnswers);
        Assert.InRange(receiver.ActionIMG.Count + receiver.ActionCh.Count + receiver.PendingVideos, 0, 32);
        Assert.InRange(f.Menu.Flow.Engine.Objects.Count, 0, objectsBefore + 400);
        Assert.True(Log.MemoryChars <= Log.MemoryCharCap);
        Assert.DoesNotContain(Log.Entries(), e => e.Message.Contains("ClientIdeMessage.", StringComparison.Ordinal) && e.Message.Contains(" threw", StringComparison.Ordinal));
        foreach (var m in ClientIdeMessage.HostMessages)
            Assert.DoesNotContain(Log.Entries(), e => e.Message.StartsWith($"host: {m} callback threw", StringComparison.Ordinal));
    }

    private static string Message(Random random)
    {
        switch (random.Next(6))
        {
            case 0: return Whole[random.Next(Whole.Length)];
            case 1:
                var whole = Whole[random.Next(Whole.Length)];
                return whole[..random.Next(whole.Length + 1)];
            case 2:
                // A valid record with one character changed.
                var chars = Whole[random.Next(Whole.Length)].ToCharArray();
                chars[random.Next(chars.Length)] = (char)random.Next(0x20, 0x7f);
                return new string(chars);
            case 3: return random.Next(20) == 0 ? new string('{', 200_000) + Huge(random) : Huge(random);
            case 4:
                var b = new StringBuilder();
                for (var i = random.Next(200); i > 0; i--) b.Append((char)random.Next(0, 0xffff));
                return b.ToString();
            default: return "";
        }
    }

    // Now and then a megabyte; mostly a few kilobytes.
    private static string Huge(Random random) => new((char)random.Next('0', 'z'), random.Next(30) == 0 ? 1_000_000 : random.Next(1000, 8000));
}

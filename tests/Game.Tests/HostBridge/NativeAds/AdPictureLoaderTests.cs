using Game.HostBridge;

namespace Game.Tests.HostBridge.NativeAds;

/// <summary>Which picture addresses the ad views may fetch, and what a bad picture gives: none, never an exception.</summary>
public sealed class AdPictureLoaderTests
{
    private static (AdPictureLoader Loader, StandInPictureServer Server) Make()
    {
        var server = new StandInPictureServer();
        var loader = new AdPictureLoader(server, StandInPictureServer.Resolve, name => name == "广告/图标", TimeSpan.FromMilliseconds(300));
        return (loader, server);
    }

    // columns: an address that must be refused before any request is made
    [Theory]
    [InlineData("http://ads.example/small.png")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://ads.example/small.png")]
    [InlineData("not an address")]
    [InlineData("https://user:secret@ads.example/small.png")]
    [InlineData("https://127.0.0.1/small.png")]
    [InlineData("https://[::1]/small.png")]
    [InlineData("https://[::ffff:127.0.0.1]/small.png")]
    [InlineData("https://0.0.0.0/small.png")]
    [InlineData("https://10.1.2.3/small.png")]
    [InlineData("https://172.16.0.1/small.png")]
    [InlineData("https://172.31.255.255/small.png")]
    [InlineData("https://192.168.1.1/small.png")]
    [InlineData("https://169.254.169.254/small.png")]
    [InlineData("https://100.64.0.1/small.png")]
    [InlineData("https://[fd00::1]/small.png")]
    [InlineData("https://[fe80::1]/small.png")]
    [InlineData("https://inside.example/small.png")]
    [InlineData("https://mixed.example/small.png")]
    [InlineData("https://loop.example/small.png")]
    [InlineData("https://metadata.example/small.png")]
    [InlineData("https://nowhere.example/small.png")]
    [InlineData("asset:广告/不存在")]
    [InlineData("asset:../settings")]
    [InlineData("https://[::127.0.0.1]/small.png")]
    [InlineData("https://[::ffff:0:10.0.0.1]/small.png")]
    [InlineData("https://[2002:7f00:1::]/small.png")]
    [InlineData("https://[2002:c0a8:101::1]/small.png")]
    [InlineData("https://[64:ff9b::127.0.0.1]/small.png")]
    [InlineData("https://[64:ff9b:1::5db8:d822]/small.png")]
    [InlineData("https://[2001:0:4136:e378:8000:63bf:3fff:fdd2]/small.png")]
    [InlineData("https://[2606:2800:220:1:200:5efe:c0a8:101]/small.png")]
    [InlineData("https://[2001:db8::1]/small.png")]
    [InlineData("https://2130706433/small.png")]
    [InlineData("https://0x7f.1/small.png")]
    [InlineData("https://127.1/small.png")]
    public async Task A_refused_address_gives_no_picture_and_sends_nothing(string address)
    {
        var (loader, server) = Make();
        Assert.Null(await loader.Load(address));
        Assert.Empty(server.Requests);
    }

    // columns: the picture's path on a public host, whether a picture comes back
    [Theory]
    [InlineData("/small.png", true)]
    [InlineData("/large.png", false)]
    [InlineData("/large-unsized.png", false)]
    [InlineData("/slow.png", false)]
    [InlineData("/fails.png", false)]
    [InlineData("/text", false)]
    [InlineData("/huge.png", false)]
    [InlineData("/huge.jpg", false)]
    public async Task A_public_https_picture_loads_within_its_caps_or_gives_none(string path, bool loads)
    {
        var (loader, server) = Make();
        var picture = await loader.Load("https://ads.example" + path);
        Assert.Equal(loads, picture != null);
        if (loads) Assert.Equal((4, 3), (picture!.Width, picture.Height));
        Assert.Single(server.Requests);
    }

    [Fact]
    public async Task A_shipped_picture_is_the_built_in_one_by_name()
    {
        var (loader, server) = Make();
        Assert.Equal("广告/图标", (await loader.Load("asset:广告/图标"))!.Resource);
        Assert.Empty(server.Requests);
    }

    // columns: an address literal, public or not
    [Theory]
    [InlineData("93.184.216.34", true)]
    [InlineData("2606:2800:220:1::1", true)]
    [InlineData("172.32.0.1", true)]
    [InlineData("192.0.0.8", false)]
    [InlineData("198.18.0.1", false)]
    [InlineData("224.0.0.1", false)]
    [InlineData("255.255.255.255", false)]
    [InlineData("::", false)]
    [InlineData("64:ff9b::a00:1", false)]
    [InlineData("ff02::1", false)]
    [InlineData("::5db8:d822", true)]
    [InlineData("::ffff:93.184.216.34", true)]
    [InlineData("2002:5db8:d822::1", true)]
    [InlineData("64:ff9b::5db8:d822", true)]
    [InlineData("2606:2800:220:1:200:5efe:5db8:d822", true)]
    [InlineData("2002:a9fe:a9fe::", false)]
    [InlineData("2002:6440::1", false)]
    [InlineData("2001:2::1", false)]
    [InlineData("3fff::1", false)]
    [InlineData("100::1", false)]
    [InlineData("fec0::1", false)]
    public void Address_classes(string address, bool isPublic)
        => Assert.Equal(isPublic, AdPictureLoader.IsPublic(System.Net.IPAddress.Parse(address)));

    // columns: width and height a picture's header declares, whether it is taken
    [Theory]
    [InlineData(HostPicture.MaxSide, HostPicture.MaxSide, true)]
    [InlineData(HostPicture.MaxSide + 1, 1, false)]
    [InlineData(1, HostPicture.MaxSide + 1, false)]
    [InlineData(60000, 60000, false)]
    [InlineData(0, 5, false)]
    public void A_picture_is_taken_by_the_size_its_header_declares(int width, int height, bool taken)
    {
        foreach (var file in new[] { StandInPictureServer.Png(width, height), StandInPictureServer.Jpeg(width, height) })
            Assert.Equal(taken, HostPicture.FromImageFile(file) != null);
    }

    [Fact]
    public async Task A_picture_declaring_too_many_pixels_is_refused_with_a_log_line()
    {
        var (loader, _) = Make();
        Platform.Logging.Log.ClearMemory();
        Assert.Null(await loader.Load("https://ads.example/huge.png"));
        Assert.True(Platform.Logging.Log.Contains("60000 x 60000", Platform.Logging.LogLevel.Warning));
    }

    [Fact]
    public async Task A_host_name_too_long_to_resolve_is_refused_with_a_log_line()
    {
        var server = new StandInPictureServer();
        var asked = new List<string>();
        // As the system's resolver, which throws for a name it cannot take.
        Task<System.Net.IPAddress[]> Resolve(string name, CancellationToken cancel)
        {
            asked.Add(name);
            ArgumentOutOfRangeException.ThrowIfGreaterThan(name.Length, AdPictureLoader.MaxHostName, nameof(name));
            return StandInPictureServer.Resolve(name, cancel);
        }
        using var loader = new AdPictureLoader(server, Resolve, _ => false, TimeSpan.FromMilliseconds(300));
        var host = string.Join('.', Enumerable.Repeat(new string('a', 50), 6)) + ".example";
        Platform.Logging.Log.ClearMemory();

        Assert.Null(await loader.Load($"https://{host}/small.png"));

        Assert.Empty(asked);
        Assert.Empty(server.Requests);
        Assert.True(Platform.Logging.Log.Contains("more than 255", Platform.Logging.LogLevel.Warning));
    }

    /// <summary>
    /// A name that passes the first check with a public address and then answers the loopback address, as a name
    /// rebound between the check and the connection does. Nothing but loopback is ever answered for a connection.
    /// </summary>
    private static Func<string, CancellationToken, Task<System.Net.IPAddress[]>> Rebound()
    {
        var calls = 0;
        return (_, _) => Task.FromResult(new[]
        {
            Interlocked.Increment(ref calls) == 1 ? System.Net.IPAddress.Parse("93.184.216.34") : System.Net.IPAddress.Loopback,
        });
    }

    [Fact]
    public async Task A_name_rebound_to_this_machine_after_the_check_is_refused_at_connect_time()
    {
        using var server = new LoopbackPictureServer();
        using var loader = new AdPictureLoader(resolve: Rebound(), shipped: _ => false, timeout: TimeSpan.FromSeconds(5));

        Assert.Null(await loader.Load($"https://localhost:{server.Port}/small.png"));

        Assert.Equal(0, server.Connections);
    }

    // The loader's own HTTP stack against a real server, told to trust it: a picture comes, a redirect is not followed.
    // columns: the path asked for, whether a picture comes back, the paths the server was asked for
    [Theory]
    [InlineData("/small.png", true, "/small.png")]
    [InlineData("/moved.png", false, "/moved.png")]
    public async Task The_loaders_own_stack_follows_no_redirect(string path, bool loads, string asked)
    {
        using var server = new LoopbackPictureServer();
        var resolve = Rebound();
        var handler = AdPictureLoader.CheckedHandler(resolve, System.Net.IPAddress.IsLoopback);
        handler.SslOptions.RemoteCertificateValidationCallback = server.Trust;
        using var loader = new AdPictureLoader(handler, resolve, _ => false, TimeSpan.FromSeconds(5));

        var picture = await loader.Load($"https://localhost:{server.Port}{path}");

        Assert.Equal(loads, picture != null);
        Assert.Equal(asked.Split(' '), server.Requests);
    }
}

using System.Net;
using System.Net.Sockets;
using Platform.Logging;
using Platform.Rendering;

namespace Game.HostBridge;

/// <summary>
/// Fetches the pictures a native ad names. An address is either a picture shipped with the game ("asset:" and its
/// name) or an https address whose host resolves only to public addresses; anything else is refused. A download is
/// capped in size and time. Every failure is logged and gives no picture, and the ad is shown without it.
/// </summary>
public sealed class AdPictureLoader : IDisposable
{
    public const string AssetScheme = "asset:";
    public const int MaxBytes = 2 * 1024 * 1024;
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The longest host name a resolver takes.</summary>
    public const int MaxHostName = 255;

    private readonly HttpClient _client;
    private readonly Func<string, CancellationToken, Task<IPAddress[]>> _resolve;
    private readonly Func<string, bool> _shipped;
    private readonly TimeSpan _timeout;

    /// <param name="handler">The HTTP stack; by default one that connects only to the checked addresses.</param>
    /// <param name="resolve">Name to addresses; by default the system's resolver.</param>
    /// <param name="shipped">True for the name of a picture shipped with the game.</param>
    public AdPictureLoader(HttpMessageHandler? handler = null, Func<string, CancellationToken, Task<IPAddress[]>>? resolve = null,
        Func<string, bool>? shipped = null, TimeSpan? timeout = null)
    {
        _resolve = resolve ?? Dns.GetHostAddressesAsync;
        _timeout = timeout ?? DefaultTimeout;
        _shipped = shipped ?? IsShippedPicture;
        _client = new HttpClient(handler ?? CheckedHandler(_resolve), disposeHandler: true)
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxBytes,
        };
    }

    public void Dispose() => _client.Dispose();

    private static readonly Lazy<AdPictureLoader> SharedLoader = new(() => new AdPictureLoader());

    /// <summary>The loader of the running game.</summary>
    public static AdPictureLoader Shared => SharedLoader.Value;

    private static bool IsShippedPicture(string name) => PictureLibrary.Normalize(name) is { } n && PictureLibrary.Shared.Find(n) != null;

    /// <summary>The picture at <paramref name="address"/>, or null (logged) when it is refused or fails.</summary>
    public async Task<HostPicture?> Load(string? address, CancellationToken cancel = default)
    {
        if (string.IsNullOrEmpty(address)) return null;
        if (address.StartsWith(AssetScheme, StringComparison.Ordinal))
        {
            var name = address[AssetScheme.Length..];
            if (_shipped(name)) return HostPicture.BuiltIn(name);
            Log.Warning($"ads: no shipped picture '{Log.Quote(name)}'");
            return null;
        }
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        timer.CancelAfter(_timeout);
        try
        {
            if (await Refusal(address, timer.Token).ConfigureAwait(false) is { } why)
            {
                Log.Warning($"ads: picture address '{Log.Quote(address)}' refused: {why}");
                return null;
            }
            var bytes = await Download(new Uri(address), timer.Token).ConfigureAwait(false);
            if (bytes == null) return null;
            if (HostPicture.Refusal(bytes, out _, out _) is { } refused)
            {
                Log.Warning($"ads: picture '{Log.Quote(address)}' refused: {refused}");
                return null;
            }
            return HostPicture.FromImageFile(bytes);
        }
        catch (OperationCanceledException)
        {
            Log.Warning($"ads: picture '{Log.Quote(address)}' took longer than {_timeout.TotalSeconds:0.#} s; dropped");
            return null;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or SocketException or InvalidOperationException)
        {
            Log.Warning($"ads: picture '{Log.Quote(address)}' failed: {e.Message}");
            return null;
        }
    }

    /// <summary>Why the address may not be fetched, or null when it may.</summary>
    public async Task<string?> Refusal(string address, CancellationToken cancel = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return "not an address";
        if (uri.Scheme != Uri.UriSchemeHttps) return $"scheme {uri.Scheme} (only https)";
        if (!string.IsNullOrEmpty(uri.UserInfo)) return "credentials in the address";
        string host;
        try { host = uri.IdnHost; }
        catch (Exception e) when (e is UriFormatException or ArgumentException) { return $"the host name is not valid ({e.Message})"; }
        if (IPAddress.TryParse(host.Trim('[', ']'), out var literal))
            return IsPublic(literal) ? null : $"{literal} is not a public address";
        // The resolver throws for a longer name rather than answering.
        if (host.Length > MaxHostName) return $"the host name is {host.Length} characters long, more than {MaxHostName}";
        IPAddress[] addresses;
        try { addresses = await _resolve(host, cancel).ConfigureAwait(false); }
        catch (SocketException e) { return $"the name does not resolve ({e.SocketErrorCode})"; }
        catch (ArgumentException e) { return $"the name cannot be resolved ({e.Message})"; }
        if (addresses.Length == 0) return "the name resolves to nothing";
        foreach (var a in addresses)
            if (!IsPublic(a)) return $"the name resolves to {a}, not a public address";
        return null;
    }

    private async Task<byte[]?> Download(Uri uri, CancellationToken cancel)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, uri);
        using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
        {
            Log.Warning($"ads: picture '{Log.Quote(uri.ToString())}' answered {(int)response.StatusCode}");
            return null;
        }
        if (response.Content.Headers.ContentLength > MaxBytes) return TooLarge(uri);
        await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        // One byte past the cap tells a picture that is too large from one exactly at it.
        var buffer = new byte[Math.Min(MaxBytes + 1, (int)(response.Content.Headers.ContentLength ?? MaxBytes) + 1)];
        var length = 0;
        while (true)
        {
            if (length == buffer.Length)
            {
                if (length > MaxBytes) return TooLarge(uri);
                Array.Resize(ref buffer, Math.Min(MaxBytes + 1, buffer.Length * 2));
            }
            var read = await stream.ReadAsync(buffer.AsMemory(length), cancel).ConfigureAwait(false);
            if (read == 0) break;
            length += read;
        }
        if (length > MaxBytes) return TooLarge(uri);
        return buffer.AsSpan(0, length).ToArray();
    }

    private static byte[]? TooLarge(Uri uri)
    {
        Log.Warning($"ads: picture '{Log.Quote(uri.ToString())}' is larger than {MaxBytes} bytes; dropped");
        return null;
    }

    /// <summary>False for loopback, private, link-local, shared, multicast, reserved and unspecified addresses.</summary>
    public static bool IsPublic(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) address = address.MapToIPv4();
        if (address.AddressFamily == AddressFamily.InterNetwork)
        {
            var b = address.GetAddressBytes();
            return !(b[0] == 0 || b[0] == 10 || b[0] == 127 || b[0] >= 224
                || (b[0] == 100 && b[1] >= 64 && b[1] < 128)
                || (b[0] == 169 && b[1] == 254)
                || (b[0] == 172 && b[1] >= 16 && b[1] < 32)
                || (b[0] == 192 && b[1] == 168)
                || (b[0] == 192 && b[1] == 0 && b[2] == 0)
                || (b[0] == 198 && (b[1] == 18 || b[1] == 19)));
        }
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return false;
        var v6 = address.GetAddressBytes();
        // Spellings that carry an IPv4 address, which decides: IPv4-compatible (::a.b.c.d, :: and ::1 among them),
        // IPv4-mapped and -translated (::ffff:a.b.c.d, ::ffff:0:a.b.c.d), NAT64 (64:ff9b::/96), 6to4 (2002::/16,
        // the address in its second and third groups) and ISATAP (an interface part of 0:5efe or 200:5efe).
        if (v6.AsSpan(0, 12).IndexOfAnyExcept((byte)0) < 0) return IsPublic(new IPAddress(v6.AsSpan(12, 4)));
        if (v6.AsSpan(0, 10).IndexOfAnyExcept((byte)0) < 0 && v6[10] == 0xff && v6[11] == 0xff) return IsPublic(new IPAddress(v6.AsSpan(12, 4)));
        if (v6.AsSpan(0, 8).IndexOfAnyExcept((byte)0) < 0 && v6[8] == 0xff && v6[9] == 0xff && v6[10] == 0 && v6[11] == 0)
            return IsPublic(new IPAddress(v6.AsSpan(12, 4)));
        if (v6[0] == 0 && v6[1] == 0x64 && v6[2] == 0xff && v6[3] == 0x9b && v6.AsSpan(4, 8).IndexOfAnyExcept((byte)0) < 0)
            return IsPublic(new IPAddress(v6.AsSpan(12, 4)));
        if (v6[0] == 0x20 && v6[1] == 0x02) return IsPublic(new IPAddress(v6.AsSpan(2, 4)));
        if ((v6[8] | 0x02) == 0x02 && v6[9] == 0 && v6[10] == 0x5e && v6[11] == 0xfe && !IsPublic(new IPAddress(v6.AsSpan(12, 4))))
            return false;
        // Only global unicast (2000::/3) is public; inside it the blocks of other uses (Teredo and the other protocol
        // assignments in 2001::/23, documentation 2001:db8::/32 and 3fff::/20) are not. Loopback, unique and link
        // local, site local, multicast and the local NAT64 block 64:ff9b:1::/48 all lie outside it.
        if ((v6[0] & 0xe0) != 0x20) return false;
        if (v6[0] == 0x20 && v6[1] == 0x01 && v6[2] < 0x02) return false;
        if (v6[0] == 0x20 && v6[1] == 0x01 && v6[2] == 0x0d && v6[3] == 0xb8) return false;
        if (v6[0] == 0x3f && v6[1] == 0xff && v6[2] < 0x10) return false;
        return true;
    }

    // Connects only to an address checked at connect time, so a name that changes its answer after the first check
    // still cannot reach a private host; no proxy and no redirects, which would go round the check. Tests pass their
    // own test of an address, to let this handler reach a stand-in server on this machine.
    internal static SocketsHttpHandler CheckedHandler(Func<string, CancellationToken, Task<IPAddress[]>> resolve,
        Func<IPAddress, bool>? mayConnect = null) => new()
        {
            UseProxy = false,
            AllowAutoRedirect = false,
            ConnectTimeout = DefaultTimeout,
            ConnectCallback = async (context, cancel) =>
            {
                var host = context.DnsEndPoint.Host;
                var addresses = IPAddress.TryParse(host, out var literal) ? [literal] : await resolve(host, cancel).ConfigureAwait(false);
                foreach (var a in addresses)
                    if (!(mayConnect ?? IsPublic)(a)) throw new HttpRequestException($"{host} resolves to {a}, not a public address");
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancel).ConfigureAwait(false);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
}

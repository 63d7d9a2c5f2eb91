using System.Net;
using System.Net.Sockets;

namespace Game.Tests.HostBridge.NativeAds;

/// <summary>
/// Serves every picture request in memory, so no test reaches past this machine: a small picture, one past the size
/// cap (with and without its length), two that declare more pixels than any view needs, a slow one, a failing one and one that is no picture. The names resolve from
/// a table; any other name does not resolve.
/// </summary>
internal sealed class StandInPictureServer : HttpMessageHandler
{
    public static readonly byte[] SmallPng = Png(4, 3);

    public readonly List<string> Requests = new();

    public static readonly Dictionary<string, IPAddress[]> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ads.example"] = [IPAddress.Parse("93.184.216.34")],
        ["inside.example"] = [IPAddress.Parse("10.0.0.5")],
        ["mixed.example"] = [IPAddress.Parse("93.184.216.34"), IPAddress.Parse("192.168.0.7")],
        ["loop.example"] = [IPAddress.Parse("::1")],
        ["metadata.example"] = [IPAddress.Parse("169.254.169.254")],
    };

    public static Task<IPAddress[]> Resolve(string name, CancellationToken _)
        => Names.TryGetValue(name, out var a) ? Task.FromResult(a) : throw new SocketException((int)SocketError.HostNotFound);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        lock (Requests) Requests.Add(request.RequestUri!.ToString());
        switch (request.RequestUri!.AbsolutePath)
        {
            case "/small.png": return Ok(new ByteArrayContent(SmallPng));
            case "/huge.png": return Ok(new ByteArrayContent(Png(60000, 60000)));
            case "/huge.jpg": return Ok(new ByteArrayContent(Jpeg(60000, 60000)));
            case "/large.png": return Ok(new ByteArrayContent(new byte[Game.HostBridge.AdPictureLoader.MaxBytes + 1]));
            case "/large-unsized.png": return Ok(new StreamContent(new UnsizedStream(Game.HostBridge.AdPictureLoader.MaxBytes + 10)));
            case "/slow.png":
                await Task.Delay(Timeout.Infinite, cancel);
                return Ok(new ByteArrayContent(SmallPng));
            case "/text": return Ok(new StringContent("not a picture"));
            default: return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        }
    }

    private static HttpResponseMessage Ok(HttpContent content) => new(HttpStatusCode.OK) { Content = content };

    /// <summary>A PNG's signature and header: enough for the picture's size to be read.</summary>
    public static byte[] Png(int width, int height)
    {
        var b = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(b, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(b.AsSpan(20), height);
        return b;
    }

    /// <summary>A JPEG's start and its frame header: enough for the picture's size to be read.</summary>
    public static byte[] Jpeg(int width, int height)
    {
        var b = new byte[] { 0xFF, 0xD8, 0xFF, 0xC0, 0, 17, 8, 0, 0, 0, 0, 3, 1, 0x22, 0, 2, 0x11, 1, 3, 0x11, 1 };
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(7), (ushort)height);
        System.Buffers.Binary.BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(9), (ushort)width);
        return b;
    }

    /// <summary>A body whose length is not announced.</summary>
    private sealed class UnsizedStream(int length) : Stream
    {
        private int _left = length;
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
        public override void Flush() { }
        public override int Read(byte[] buffer, int offset, int count)
        {
            var n = Math.Min(count, _left);
            _left -= n;
            return n;
        }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}

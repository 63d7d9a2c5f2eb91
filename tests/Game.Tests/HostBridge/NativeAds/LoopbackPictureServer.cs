using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Game.Tests.HostBridge.NativeAds;

/// <summary>
/// A real https server on the loopback address, for the loader's own HTTP stack: "/small.png" is a picture,
/// "/moved.png" redirects to it. One request per connection. It counts the connections it accepts.
/// </summary>
internal sealed class LoopbackPictureServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate;
    private readonly CancellationTokenSource _stop = new();
    private int _connections;

    public readonly List<string> Requests = new();

    public LoopbackPictureServer()
    {
        using var key = RSA.Create(2048);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        _certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
        _listener.Start();
        _ = Serve();
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;
    public int Connections => Volatile.Read(ref _connections);

    /// <summary>Trusts this server's certificate alone.</summary>
    public bool Trust(object _, X509Certificate? certificate, X509Chain? __, SslPolicyErrors ___)
        => certificate?.GetCertHashString() == _certificate.GetCertHashString();

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
        _certificate.Dispose();
    }

    private async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException) { return; }
            Interlocked.Increment(ref _connections);
            _ = Answer(client);
        }
    }

    private async Task Answer(TcpClient client)
    {
        using (client)
        {
            try
            {
                await using var tls = new SslStream(client.GetStream());
                await tls.AuthenticateAsServerAsync(_certificate);
                var head = new StringBuilder();
                var one = new byte[1];
                while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await tls.ReadAsync(one) == 1)
                    head.Append((char)one[0]);
                var path = head.ToString().Split(' ')[1];
                lock (Requests) Requests.Add(path);
                var body = path == "/small.png" ? StandInPictureServer.SmallPng : [];
                var status = path switch
                {
                    "/small.png" => "200 OK\r\nContent-Type: image/png",
                    "/moved.png" => $"302 Found\r\nLocation: https://localhost:{Port}/small.png",
                    _ => "404 Not Found",
                };
                await tls.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n"));
                await tls.WriteAsync(body);
            }
            catch (Exception e) when (e is IOException or System.Security.Authentication.AuthenticationException or IndexOutOfRangeException)
            {
                // A client that gives up mid-way is no fault of the server.
            }
        }
    }
}

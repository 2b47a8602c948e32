using System.Collections.Concurrent;
using System.IO;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Tests;

/// <summary>An https server on this machine, made inside a play, whose certificate only that play trusts.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentDictionary<string, byte[]?> pages = [];
    readonly X509Certificate2 certificate = MakeCertificate();

    public LoopbackServer()
    {
        Web.TrustedInTests = certificate;
        listener.Start();
        Address = $"https://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address { get; }

    /// <summary>What has been asked for, and by whom.</summary>
    public ConcurrentQueue<(string Path, string? UserAgent)> Requests { get; } = [];

    /// <summary>The path includes any query; every other path is a 404.</summary>
    public void Serve(string path, byte[] body) => pages[path] = body;

    public void Serve(string path, string body) => Serve(path, Encoding.UTF8.GetBytes(body));

    /// <summary>Begins an answer and never ends it.</summary>
    public void Stall(string path) => pages[path] = null;

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Loopback", key, HashAlgorithmName.SHA256);
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Windows serves only with a key that has been through a file format.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    async Task Answer(TcpClient client)
    {
        using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate, false, SslProtocols.None, false);
        var reader = new StreamReader(stream);
        List<string> head = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);
        var path = head[0].Split(' ')[1];
        Requests.Enqueue((path, head.Find(line => line.StartsWith("User-Agent: "))?.Split(' ', 2)[1]));

        var status = pages.TryGetValue(path, out var body) ? "200 OK" : "404 Not Found";
        var stalls = body is null && pages.ContainsKey(path);
        var length = stalls ? 1 : body?.Length ?? 0;
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n")
        );
        await stream.WriteAsync(body ?? []);
        await Task.Delay(stalls ? Timeout.Infinite : 0, closing.Token);
    }
}

public sealed partial class Playing
{
    /// <summary>Runs frames at about the pace of a wall clock, for what happens on a socket or another thread.</summary>
    public void WaitForNetwork(Func<bool> condition) =>
        WaitUntil(() => condition() || SpinWait.SpinUntil(static () => false, 10), atMost: 60, "the network");
}

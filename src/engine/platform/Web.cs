/*
 * Downloads the body of an https address in the background and returns it as one byte array. Get
 * puts a Download in the list, and its work runs Fetch on the thread pool; Fetch makes the request
 * and Read collects the body. Advance has to be called repeatedly, since it moves the listed
 * downloads on and drops the finished ones. Get and Advance share the list without a lock, so call
 * both from one thread.
 */
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Net.Http;
using System.Security.Cryptography.X509Certificates;
using System.Threading;
using System.Threading.Tasks;

namespace Tinsel.Engine;

#pragma warning disable RS0030 // This is the one gateway to the network.

/// <summary>Fetches from https addresses, within a time limit and a size cap. Nothing else opens a socket.</summary>
public static class Web
{
    public const int DefaultSizeCap = 8 << 20;

    static readonly List<Download> running = [];

    internal static TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>In place of the system's authorities, for a test's own server.</summary>
    internal static X509Certificate2? TrustedInTests { get; set; }

    /// <summary>
    /// False for null or malformed text; that test comes first because the Uri constructor would
    /// throw on such input.
    /// </summary>
    public static bool IsSecure([NotNullWhen(true)] string? address) =>
        Uri.IsWellFormedUriString(address, UriKind.Absolute) && new Uri(address).Scheme == Uri.UriSchemeHttps;

    /// <summary>Never throws and never answers inside the call; any other kind of address fails without a socket.</summary>
    public static Download Get(
        string address,
        string? userAgent = null,
        int sizeCap = DefaultSizeCap,
        TimeSpan? timeLimit = null
    )
    {
        var limit = timeLimit ?? TimeLimit;
        running.Add(
            new(
                (progress, cancel) =>
                    IsSecure(address)
                        ? Task.Run(() => Fetch(address, userAgent, sizeCap, limit, progress, cancel))
                        : Task.FromException<byte[]>(
                            new NotSupportedException($"\"{address}\" is not an https address.")
                        )
            )
        );
        return running[^1];
    }

    internal static void Advance()
    {
        // The count is taken once, so a download added while these advance waits for the next
        // call. Removal comes after the loop to keep the indexes valid.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance();
        running.RemoveAll(static download => download.IsDone);
    }

    static async Task<byte[]> Fetch(
        string address,
        string? userAgent,
        int sizeCap,
        TimeSpan limit,
        Action<float> progress,
        CancellationToken cancel
    )
    {
        var handler = new SocketsHttpHandler { UseCookies = false };
        if (TrustedInTests is { } authority)
            handler.SslOptions.CertificateChainPolicy = new()
            {
                TrustMode = X509ChainTrustMode.CustomRootTrust,
                CustomTrustStore = { authority },
                RevocationMode = X509RevocationMode.NoCheck,
            };
        using var client = new HttpClient(handler);
        if (userAgent is not null)
            client.DefaultRequestHeaders.TryAddWithoutValidation("User-Agent", userAgent);
        // One token covers the headers and the body, and fires on the caller's cancel or at the
        // limit, whichever is first.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        patience.CancelAfter(limit);
        // Returns once the headers are in, so that Read can enforce the cap while the body arrives
        // instead of after it is buffered.
        using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, patience.Token);
        return await Read(response.EnsureSuccessStatusCode().Content, sizeCap, progress, patience.Token);
    }

    static async Task<byte[]> Read(HttpContent content, int sizeCap, Action<float> progress, CancellationToken cancel)
    {
        using var stream = await content.ReadAsStreamAsync(cancel);
        using var data = new MemoryStream();
        var chunk = new byte[1 << 16];
        while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
        {
            // Checked before the write, so the buffer never exceeds the cap; an answer of exactly
            // sizeCap bytes still passes.
            if (data.Length + count > sizeCap)
                throw new InvalidDataException($"The answer is larger than the maximum of {sizeCap} bytes.");
            data.Write(chunk, 0, count);
            // A fraction of the announced length: 50,000 of 200,000 bytes gives 0.25. Without an
            // announced length the division gives null, reported as 0.
            progress((float)data.Length / content.Headers.ContentLength ?? 0);
        }
        return data.ToArray();
    }
}

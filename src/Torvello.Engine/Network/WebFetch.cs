using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Torvello.Engine;

/// <summary>
/// One HTTP GET that runs beside the frames; a routine waits until it <see cref="IsDone"/>. It never throws: an answer that is
/// late, cut off, too large or an error counts as failed. Reading a result before it is done holds up the caller until it is.
/// </summary>
public sealed class WebFetch
{
    /// <summary>In bytes.</summary>
    public const int LargestAnswer = 4 << 20;

    private static readonly TimeSpan UsualTimeout = TimeSpan.FromSeconds(15);

    private readonly Task<Answer> _answer;

    /// <summary>The time-out covers the whole answer, and runs in the machine's time, not the world's.</summary>
    public WebFetch(World world, Uri address, TimeSpan? timeout = null)
    {
        var handler = world.Setup.Http;
        _answer = Task.Run(() => Get(handler, address, timeout ?? UsualTimeout));
    }

    public bool IsDone => _answer.IsCompleted;

    /// <summary>Nothing when the request failed.</summary>
    public byte[]? Body => _answer.Result.Body;

    public string? Text => Body is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>Why the request failed.</summary>
    public string? Error => _answer.Result.Error;

    /// <summary>Reads an address that came from outside. Only http and https count: no file, and no other program's scheme.</summary>
    public static bool TryReadAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && IsWeb(address);

    /// <summary>Decodes the answer, also off the frame's thread. It gives nothing when the answer is no picture.</summary>
    public Task<Picture?> AsPicture() => Task.Run(async () => (await _answer.ConfigureAwait(false)).Body is { } file ? Picture.Decode(file) : null);

    private static bool IsWeb(Uri address) => address is { IsAbsoluteUri: true, Scheme: "http" or "https" };

    private static async Task<Answer> Get(HttpMessageHandler? handler, Uri address, TimeSpan timeout)
    {
        if (handler is null || !IsWeb(address))
        {
            return new Answer(null, handler is null ? "There is no connection." : "That is no web address.");
        }

        try
        {
            using var client = new HttpClient(handler, disposeHandler: false) { Timeout = timeout, MaxResponseContentBufferSize = LargestAnswer };
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            return new Answer(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync().ConfigureAwait(false), null);
        }
        catch (Exception failure)
        {
            return new Answer(null, failure.Message);
        }
    }

    private sealed record Answer(byte[]? Body, string? Error);
}

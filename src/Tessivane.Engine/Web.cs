namespace Tessivane.Engine;

/// <summary>The answer to a request: its text, or why there is none.</summary>
public readonly record struct WebAnswer(string? Text, string? Error);

public sealed class Web : IDisposable
{
    private const int LargestAnswer = 1 << 20;

    private readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswer });

    /// <summary>Fetches a text and answers exactly once, on the main thread.</summary>
    public void Get(string url, TimeSpan timeout, Action<WebAnswer> then) =>
        App.WhenDone(BackgroundWork.Start(timeout, deadline => Fetch(url, deadline)), fetch => then(fetch.Result));

    /// <summary>Shows a page in the player's browser. Anything but an http or https address is refused.</summary>
    public bool Open(string? url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return false;

        App.Device.OpenBrowser(address);
        return true;
    }

    public void Dispose()
    {
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    private async Task<WebAnswer> Fetch(string url, CancellationToken deadline)
    {
        try
        {
            return new WebAnswer(await client.Value.GetStringAsync(url, deadline), null);
        }
        catch (Exception failure)
        {
            return new WebAnswer(null, failure.Message);
        }
    }
}

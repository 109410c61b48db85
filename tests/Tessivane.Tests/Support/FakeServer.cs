using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessivane.Tests;

/// <summary>A web server on a free port. It answers each request's head with a body, or with silence for null.</summary>
public sealed class FakeServer : IDisposable
{
    /// <summary>The one body that is sent with an error status.</summary>
    public const string Failure = """{"failed": true}""";

    /// <summary>In place of a body. It stands for a server that is down, whose port another program could take if it were freed.</summary>
    public const string HangUp = "hang up";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly TaskCompletionSource asked = new();

    public FakeServer(Func<string, string?> answer)
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token), answer);
        });
    }

    public string Address { get; }

    public void AwaitFirstRequest() => Assert.True(asked.Task.Wait(TimeSpan.FromMinutes(1)), "Nothing was asked.");

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client, Func<string, string?> answer)
    {
        using var _ = client;
        using var reader = new StreamReader(client.GetStream());
        var head = "";
        while (await reader.ReadLineAsync(closing.Token) is { Length: > 0 } line)
            head += line + "\n";

        var body = answer(head);
        asked.TrySetResult();
        if (body == HangUp)
            return;

        if (body is not null)
        {
            var status = body == Failure ? "500 Failed" : "200 OK";
            var reply = $"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply), closing.Token);
        }

        await reader.ReadToEndAsync(closing.Token);
    }
}

using System.Text.Json;
using System.Text.Json.Nodes;
using Amazon.Runtime;

namespace Tessivane.Platform;

/// <summary>
/// The temporary credentials of an anonymous identity of a Cognito pool. They are fetched ahead of a request, because the
/// SDK would block a thread on its own renewal and heed no deadline meanwhile.
/// </summary>
internal sealed class IdentityPoolCredentials(CloudSettings settings, Action<string> diagnose) : AWSCredentials
{
    private static readonly HttpClient Client = new() { MaxResponseContentBufferSize = 1 << 16 };

    // Longer than any request may take.
    private static readonly TimeSpan Margin = TimeSpan.FromMinutes(1);

    private volatile Grant? grant;

    public override ImmutableCredentials GetCredentials() => grant!.Keys;

    /// <summary>Requests that overlap may each fetch an identity, so that none waits on the deadline of another.</summary>
    public async Task KeepFresh(CancellationToken deadline)
    {
        if (grant?.Expires > DateTime.UtcNow + Margin)
            return;

        diagnose("Credentials/get called for identity pool ID: " + settings.IdentityPoolId);
        var identity = (await Ask("GetId", new JsonObject { ["IdentityPoolId"] = settings.IdentityPoolId }, deadline)).GetProperty("IdentityId").GetString();
        var keys = (await Ask("GetCredentialsForIdentity", new JsonObject { ["IdentityId"] = identity }, deadline)).GetProperty("Credentials");
        grant = new Grant(
            new ImmutableCredentials(Text("AccessKeyId"), Text("SecretKey"), Text("SessionToken")),
            DateTime.UnixEpoch.AddSeconds(keys.GetProperty("Expiration").GetDouble()));
        diagnose("Credentials received.");

        string? Text(string name) => keys.GetProperty(name).GetString();
    }

    private async Task<JsonElement> Ask(string operation, JsonObject arguments, CancellationToken deadline)
    {
        var address = settings.Endpoint ?? $"https://cognito-identity.{AwsConnection.Region}.amazonaws.com/";
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Headers = { { "X-Amz-Target", "AWSCognitoIdentityService." + operation } },
            Content = new StringContent(arguments.ToJsonString())
            {
                Headers = { ContentType = new("application/x-amz-json-1.1") },
            },
        };
        using var reply = await Client.SendAsync(request, deadline);
        return JsonElement.Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline));
    }

    private sealed record Grant(ImmutableCredentials Keys, DateTime Expires);
}

using System.Text.Json;
using Amazon.Runtime;

namespace Tessivane.Platform;

/// <summary>The temporary credentials of a new, anonymous identity of a Cognito pool. The two calls for them are unsigned.</summary>
internal sealed class IdentityPoolCredentials(CloudSettings settings) : RefreshingAWSCredentials
{
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 1 << 16 };

    protected override CredentialsRefreshState GenerateNewCredentials() => GenerateNewCredentialsAsync().GetAwaiter().GetResult();

    protected override async Task<CredentialsRefreshState> GenerateNewCredentialsAsync()
    {
        var identity = await Ask("GetId", new { settings.IdentityPoolId });
        var grant = await Ask("GetCredentialsForIdentity", new { IdentityId = identity.GetProperty("IdentityId").GetString() });
        var keys = grant.GetProperty("Credentials");
        return new CredentialsRefreshState(
            new ImmutableCredentials(Text("AccessKeyId"), Text("SecretKey"), Text("SessionToken")),
            DateTime.UnixEpoch.AddSeconds(keys.GetProperty("Expiration").GetDouble()));

        string? Text(string name) => keys.GetProperty(name).GetString();
    }

    private async Task<JsonElement> Ask(string operation, object arguments)
    {
        var address = settings.Endpoint ?? $"https://cognito-identity.{AwsConnection.Region}.amazonaws.com/";
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Headers = { { "X-Amz-Target", "AWSCognitoIdentityService." + operation } },
            Content = new StringContent(JsonSerializer.Serialize(arguments))
            {
                Headers = { ContentType = new("application/x-amz-json-1.1") },
            },
        };
        using var reply = await Client.SendAsync(request);
        return JsonElement.Parse(await reply.EnsureSuccessStatusCode().Content.ReadAsStringAsync());
    }
}

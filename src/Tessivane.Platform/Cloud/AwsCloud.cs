using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>The leaderboards on SNS and DynamoDB. The SDK is slow to load, so it is first touched on a pool thread.</summary>
public sealed class AwsCloud(CloudSettings settings) : ICloud
{
    private readonly Lazy<AwsConnection> connection = new(() => new AwsConnection(settings));

    public CloudAccount Account { get; } = new(settings.IdentityPoolId, settings.ClientId, settings.GameId);

    public TimeSpan TopicTimeout { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Shorter, since a player is looking at an empty board meanwhile.</summary>
    public TimeSpan ReadTimeout { get; set; } = TimeSpan.FromSeconds(10);

    public Task<TopicPage> ListTopics(string? continuationToken) =>
        Call(TopicTimeout, (aws, deadline) => aws.ListTopics(continuationToken, deadline));

    public Task<PublishReceipt> Publish(string topicArn, string message) =>
        Call(TopicTimeout, (aws, deadline) => aws.Publish(topicArn, message, deadline));

    public Task<CloudItem?> GetItem(string table, string keyName, string keyValue) =>
        Call(ReadTimeout, (aws, deadline) => aws.GetItem(table, new CloudItem { [keyName] = keyValue }, deadline));

    public Task<QueryPage> Query(BoardQuery query) => Call(ReadTimeout, (aws, deadline) => aws.Query(query, deadline));

    private Task<T> Call<T>(TimeSpan timeout, Func<AwsConnection, CancellationToken, Task<T>> request) => Task.Run(async () =>
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            // The SDK does not heed the token while it waits for credentials.
            return await request(connection.Value, deadline.Token).WaitAsync(deadline.Token);
        }
        catch (Exception failure) when (AwsConnection.Explain(failure) is { } explained)
        {
            throw explained;
        }
    });
}

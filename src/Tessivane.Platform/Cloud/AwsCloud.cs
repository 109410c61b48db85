/*
 * Runs each leaderboard request in the background with a time limit. The requests all pass through
 * Call, which signs in, sends the request over one shared connection and turns failures it can
 * explain into a CloudException. The connection is made by the first request, and its diagnostic
 * lines wait in a queue until TakeDiagnostic fetches them one at a time.
 */
using System.Collections.Concurrent;
using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>The leaderboards on SNS and DynamoDB. The SDK is slow to load, so it is first touched on a pool thread.</summary>
public sealed class AwsCloud : ICloud
{
    private static readonly TimeSpan TopicTimeout = TimeSpan.FromSeconds(30);

    // Shorter, since a player is looking at an empty board meanwhile.
    private static readonly TimeSpan ReadTimeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Filled from whichever thread a request runs on while TakeDiagnostic may be reading, hence
    /// the concurrent queue.
    /// </summary>
    private readonly ConcurrentQueue<string> diagnostics = [];
    private readonly Lazy<AwsConnection> connection;

    public AwsCloud(CloudSettings settings)
    {
        // Lazy lets one thread build the connection while others wait for it, so first requests
        // that overlap share the same clients and credentials.
        connection = new(() => new AwsConnection(settings, diagnostics.Enqueue));
        Account = new(settings.IdentityPoolId, settings.ClientId, settings.GameId);
    }

    public CloudAccount Account { get; }

    public string? TakeDiagnostic() => diagnostics.TryDequeue(out var line) ? line : null;

    public Task<TopicPage> ListTopics(string? continuationToken) =>
        Call(TopicTimeout, (aws, deadline) => aws.ListTopics(continuationToken, deadline));

    public Task<PublishReceipt> Publish(string topicArn, string message) =>
        Call(TopicTimeout, (aws, deadline) => aws.Publish(topicArn, message, deadline));

    public Task<CloudItem?> GetItem(string table, string keyName, string keyValue) =>
        Call(ReadTimeout, (aws, deadline) => aws.GetItem(table, new CloudItem { [keyName] = keyValue }, deadline));

    public Task<QueryPage> Query(BoardQuery query) => Call(ReadTimeout, (aws, deadline) => aws.Query(query, deadline));

    private Task<T> Call<T>(TimeSpan timeout, Func<AwsConnection, CancellationToken, Task<T>> request) =>
        BackgroundWork.Start(timeout, async deadline =>
        {
            try
            {
                // Signing in and the request share one deadline, so time spent on fetching
                // credentials is lost to the request.
                await connection.Value.SignIn(deadline);
                return await request(connection.Value, deadline);
            }
            catch (Exception failure) when (AwsConnection.Explain(failure) is { } explained)
            {
                // A failure for which Explain returns null does not pass the filter and reaches
                // the caller unchanged.
                throw explained;
            }
        });
}

/*
 * Sends the leaderboard requests to SNS and DynamoDB and converts arguments and answers between
 * the SDK's types and the game's. The two clients are created separately, each at its first use,
 * and share one set of credentials. Those have no keys until SignIn has completed, so a caller
 * awaits SignIn and then sends. Failures leave the request methods as exceptions, and Explain
 * turns one into a CloudException by searching it and its inner exceptions for a known cause.
 */
using System.Net.Sockets;
using Amazon;
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Amazon.Runtime;
using Amazon.SimpleNotificationService;
using Amazon.SimpleNotificationService.Model;
using Tessivane.Game;

namespace Tessivane.Platform;

/// <summary>The SDK's clients, and the translation between their types and the game's. They give null for an empty collection.</summary>
internal sealed class AwsConnection
{
    public const string Region = "us-east-1";

    private readonly Lazy<AmazonSimpleNotificationServiceClient> topics;
    private readonly Lazy<AmazonDynamoDBClient> tables;

    /// <param name="diagnose">Called on any thread.</param>
    public AwsConnection(CloudSettings settings, Action<string> diagnose)
    {
        Credentials = new IdentityPoolCredentials(settings, diagnose);
        // Built at first use, so a session that just reads boards creates no SNS client.
        topics = new(() => Created(
            "SNS", new AmazonSimpleNotificationServiceClient(Credentials, Configure(new AmazonSimpleNotificationServiceConfig(), settings.Endpoint))));
        tables = new(() => Created(
            "Dynamo DB", new AmazonDynamoDBClient(Credentials, Configure(new AmazonDynamoDBConfig(), settings.Endpoint))));

        T Created<T>(string service, T client)
        {
            diagnose(service + " Client Created.");
            return client;
        }
    }

    private IdentityPoolCredentials Credentials { get; }
    private AmazonSimpleNotificationServiceClient SNSClient => topics.Value;
    private AmazonDynamoDBClient DynDBClient => tables.Value;

    /// <summary>Null if the failure tells nothing of its cause.</summary>
    public static CloudException? Explain(Exception? failure) => failure switch
    {
        null => null,
        HttpRequestException { StatusCode: { } status } => new("IdentityPoolRefused", status.ToString(), failure),
        HttpRequestException or SocketException or IOException or TimeoutException or OperationCanceledException =>
            new(failure.GetType().Name, "NoAnswer", failure) { IsNetworkFailure = true },
        AmazonServiceException { StatusCode: not 0 } refusal => new(refusal.ErrorCode ?? "Unknown", refusal.StatusCode.ToString(), failure),
        _ => Explain(failure.InnerException),
    };

    /// <summary>Must come before every request.</summary>
    public Task SignIn(CancellationToken deadline) => Credentials.KeepFresh(deadline);

    /// <summary>
    /// Fetches a single page. The token is null for the first page, and for a later one it is what
    /// the page before returned.
    /// </summary>
    public async Task<TopicPage> ListTopics(string? token, CancellationToken deadline)
    {
        var reply = await SNSClient.ListTopicsAsync(new ListTopicsRequest { NextToken = token }, deadline);
        // A topic without an ARN becomes an empty string instead of being dropped, and a missing
        // list becomes an empty page.
        return new TopicPage([.. reply.Topics?.Select(topic => topic.TopicArn ?? "") ?? []], reply.NextToken);
    }

    public async Task<PublishReceipt> Publish(string topicArn, string message, CancellationToken deadline)
    {
        // With this message structure, SNS expects a JSON object that has a text under "default".
        // LocalCloud reads the same envelope.
        var reply = await SNSClient.PublishAsync(new PublishRequest(topicArn, message) { MessageStructure = "json" }, deadline);

        // The SDK takes any well-formed page for an answer, such as a proxy's.
        return string.IsNullOrEmpty(reply.MessageId)
            ? throw new InvalidDataException("The answer is no receipt.")
            : new PublishReceipt(reply.HttpStatusCode.ToString(), reply.MessageId);
    }

    /// <summary>
    /// If nothing matches the key, the reply's item is null or empty, and ItemOf makes null of
    /// both.
    /// </summary>
    public async Task<CloudItem?> GetItem(string table, CloudItem key, CancellationToken deadline) =>
        ItemOf((await DynDBClient.GetItemAsync(table, AttributesOf(key), deadline)).Item);

    public async Task<QueryPage> Query(BoardQuery query, CancellationToken deadline)
    {
        // For the first page StartKey is null. AttributesOf passes that null through, and DynamoDB
        // then starts at the beginning of the board.
        var request = new QueryRequest(query.Table)
        {
            IndexName = BoardQuery.Index,
            KeyConditionExpression = BoardQuery.KeyCondition,
            ScanIndexForward = query.ScanForward,
            FilterExpression = query.Filter,
            ExpressionAttributeValues = AttributesOf(query.Values()),
            ExclusiveStartKey = AttributesOf(query.StartKey),
        };
        var reply = await DynDBClient.QueryAsync(request, deadline);
        // A row without usable attributes stays in the page as an empty item. An empty last key
        // must become null instead, because a null key says that no page follows.
        return new QueryPage([.. reply.Items?.Select(item => ItemOf(item) ?? []) ?? []], ItemOf(reply.LastEvaluatedKey));
    }

    private static T Configure<T>(T config, string? endpoint) where T : ClientConfig
    {
        // Makes each call a single attempt. Retries inside the SDK would use up the caller's
        // deadline unseen.
        config.MaxErrorRetry = 0;
        if (endpoint is null)
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(Region);
        }
        else
        {
            // A service URL takes the place of the region's endpoint, but requests are still
            // signed for a region, so that has to be named separately.
            config.ServiceURL = endpoint;
            config.AuthenticationRegion = Region;
        }

        return config;
    }

    /// <summary>
    /// DynamoDB carries numbers as text too, so the text goes over unconverted and IsNumber picks
    /// the field: a number 42 becomes N = "42", and a string "42" becomes S = "42". Null stays
    /// null.
    /// </summary>
    private static Dictionary<string, AttributeValue>? AttributesOf(CloudItem? item) => item?.ToDictionary(
        pair => pair.Key, pair => pair.Value.IsNumber ? new AttributeValue { N = pair.Value.Text } : new AttributeValue(pair.Value.Text));

    private static CloudItem? ItemOf(Dictionary<string, AttributeValue>? attributes)
    {
        var item = new CloudItem();
        foreach (var (name, value) in attributes ?? [])
        {
            // Takes over just numbers and strings, and leaves out attributes of other types, such
            // as lists or maps.
            if ((value?.N ?? value?.S) is { } text)
                item[name] = new CloudValue(text, IsNumber: value?.N is not null);
        }

        // No attributes and no usable attributes both count as no item, so callers need to test
        // for null alone.
        return item.Count > 0 ? item : null;
    }
}

/*
 * Sets up on a moto server the AWS resources that the game's cloud client uses: an identity pool,
 * a topic and two tables. Scores the game publishes to the topic land in a subscribed queue.
 * StorePublishedScores drains that queue and passes each message to Store, which applies the rule
 * for keeping a score and writes the row that the game later reads. The constructor empties the
 * server first, so each deployment starts without earlier data.
 */
using System.Reflection;
using System.Text.Json;
using Amazon.DynamoDBv2;
using Amazon.DynamoDBv2.Model;
using Amazon.Runtime;
using Amazon.SimpleNotificationService;
using Amazon.SQS;
using Amazon.SQS.Model;
using Tessivane.Game;
using Tessivane.Platform;
using Xunit.Sdk;

namespace Tessivane.Tests;

public enum Backend
{
    Local,
    Moto,
}

/// <summary>The case of a theory that runs the real SDK against moto. It is skipped without moto's address.</summary>
public sealed class OnMotoAttribute : DataAttribute
{
    /// <summary>
    /// A null Skip lets the case run; any text skips it.
    /// </summary>
    public OnMotoAttribute() => Skip = MotoDeployment.Address is null ? "TESSIVANE_MOTO holds no address of a moto server." : null;

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[Backend.Moto]];
}

/// <summary>The README's deployment, on an emptied moto. A queue on the topic lets the test play the storing function.</summary>
public sealed class MotoDeployment : IDisposable
{
    private const string BoardKey = "leaderboard_family_combined_id";

    /// <summary>
    /// The SDK will not sign a request without some credentials.
    /// </summary>
    private static readonly BasicAWSCredentials Keys = new("test", "test");

    /// <summary>
    /// Throws when no address is set. The skipping attribute keeps tests from getting that far.
    /// </summary>
    private readonly HttpClient http = new() { BaseAddress = new Uri(Address!) };
    private readonly AmazonSimpleNotificationServiceClient topics = new(Keys, At(new AmazonSimpleNotificationServiceConfig()));
    private readonly AmazonSQSClient queues = new(Keys, At(new AmazonSQSConfig()));
    private readonly AmazonDynamoDBClient tables = new(Keys, At(new AmazonDynamoDBConfig()));
    private readonly CloudAccount account;
    private readonly string queue;

    public MotoDeployment()
    {
        // Has to precede everything else, as it wipes whatever the server holds.
        Post("moto-api/reset", "", "{}");
        var pool = Post("", "AWSCognitoIdentityService.CreateIdentityPool", """{"IdentityPoolName":"players"}""");
        account = new(JsonElement.Parse(pool).GetProperty("IdentityPoolId").GetString()!, "club", "pool");

        var topic = topics.CreateTopicAsync("leaderboards_lambda_save").Result.TopicArn;
        queue = queues.CreateQueueAsync("function").Result.QueueUrl;
        // From here on each message on the topic is also delivered to the queue. Scores published
        // before the subscription would be lost to the test.
        topics.SubscribeAsync(topic, "sqs", queues.GetQueueAttributesAsync(queue, ["QueueArn"]).Result.QueueARN).Wait();

        CreateTable("vtb_quon_leaderboards_club_games", [new("game_id", KeyType.HASH)], [new("game_id", "S")], null);
        // Board and user together form the key, so a player has at most one row on a board. The
        // index sorts the same rows by score for ranked queries.
        CreateTable(
            "vtb_quon_leaderboards_club_pool_users",
            [new(BoardKey, KeyType.HASH), new("user_id", KeyType.RANGE)],
            [new(BoardKey, "S"), new("user_id", "S"), new("score", "N")],
            [
                new()
                {
                    IndexName = "leaderboard-family-score-index",
                    KeySchema = [new(BoardKey, KeyType.HASH), new("score", KeyType.RANGE)],
                    Projection = new() { ProjectionType = ProjectionType.ALL },
                },
            ]);
        // Taken from the local cloud, so that both backends work with the same leaderboard
        // families.
        var families = JsonSerializer.Serialize(LocalCloud.Families, GameJson.Default.IReadOnlyListLeaderboardConfig);
        tables.PutItemAsync(account.GamesTable, new() { ["game_id"] = new("pool"), ["families"] = new(families) }).Wait();
    }

    /// <summary>
    /// An empty variable counts as unset.
    /// </summary>
    public static string? Address => Environment.GetEnvironmentVariable("TESSIVANE_MOTO") is { Length: > 0 } address ? address : null;

    public Settings Settings => new() { Cloud = new(account.IdentityPoolId, account.ClientId, account.GameId, Address) };

    /// <summary>Characters of ballast in each row. A query's page ends at one megabyte.</summary>
    public int Ballast { get; set; }

    public void StorePublishedScores()
    {
        // The list pattern ends the loop on an empty or missing batch. Ten is the most that SQS
        // hands out at once.
        while (queues.ReceiveMessageAsync(new ReceiveMessageRequest(queue) { MaxNumberOfMessages = 10 }).Result.Messages is [_, ..] batch)
        {
            foreach (var message in batch)
            {
                // The topic wraps what was published in an envelope, so the score is JSON inside
                // the Message string of the outer JSON.
                Store(ScorePublishMessage.FromJson(JsonElement.Parse(message.Body).GetProperty("Message").GetString()!));
                // Deleted only after storing; a message left in the queue would be delivered again
                // later.
                queues.DeleteMessageAsync(queue, message.ReceiptHandle).Wait();
            }
        }
    }

    public void Store(ScorePublishMessage score, bool deleted = false)
    {
        Dictionary<string, AttributeValue> key = new()
        {
            [BoardKey] = new($"{score.leaderboard_family}-{score.leaderboard_id}"),
            ["user_id"] = new(score.user_id),
        };
        var earlier = tables.GetItemAsync(account.UsersTable, key).Result.Item?.GetValueOrDefault("score")?.N;
        // A tournament keeps its first score, other families the highest. After 200, 500 and 300
        // that leaves 200 and 500.
        if (earlier is not null && (score.leaderboard_family == "tournament" || JsonElement.Parse(earlier).GetInt32() >= score.score))
            return;

        // Copies the key and adds the remaining columns. The put replaces the whole row, and the
        // extra character keeps the ballast from being empty when it is set to 0.
        tables.PutItemAsync(account.UsersTable, new(key)
        {
            ["user_name"] = new(score.user_name),
            ["provider"] = new(score.user_type),
            ["score"] = new() { N = score.score.Plain() },
            ["is_deleted"] = new() { N = deleted ? "1" : "0" },
            ["ballast"] = new(new string('x', Ballast + 1)),
        }).Wait();
    }

    public void Dispose()
    {
        foreach (var client in new IDisposable[] { http, topics, queues, tables })
            client.Dispose();
    }

    /// <summary>
    /// Changes the config it is given and returns it, which lets the field initializers pass it
    /// straight on. With a custom address the signing region has to be named.
    /// </summary>
    private static T At<T>(T config) where T : ClientConfig
    {
        (config.ServiceURL, config.AuthenticationRegion) = (Address, "us-east-1");
        return config;
    }

    /// <summary>
    /// Calls the server without an SDK client, for the reset and the identity pool. A status other
    /// than success throws, so a failed setup stops the test at once.
    /// </summary>
    private string Post(string path, string target, string json)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, path) { Headers = { { "X-Amz-Target", target } } };
        request.Content = new StringContent(json) { Headers = { ContentType = new("application/x-amz-json-1.1") } };
        return http.Send(request).EnsureSuccessStatusCode().Content.ReadAsStringAsync().Result;
    }

    private void CreateTable(string name, List<KeySchemaElement> key, List<AttributeDefinition> types, List<GlobalSecondaryIndex>? indexes)
    {
        // Only attributes used in a key or an index are declared; the other columns need no
        // definition.
        var table = new CreateTableRequest(name, key) { AttributeDefinitions = types, GlobalSecondaryIndexes = indexes };
        table.BillingMode = BillingMode.PAY_PER_REQUEST;
        tables.CreateTableAsync(table).Wait();
    }
}

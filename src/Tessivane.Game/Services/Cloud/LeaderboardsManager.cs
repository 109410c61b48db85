/*
 * Finds the topic that scores are published to and handles the replies of the cloud.
 * LoadTopicArns, run on waking and on resuming, starts a listing that SearchTopics follows page by
 * page until the topic turns up; only then does loggedIn hold and SubmitScore work. Requests go
 * through Await, which runs a success or failure handler and logs any LeaderboardsManagerException
 * that it throws, so handlers report trouble by throwing.
 */
namespace Tessivane.Game;

/// <summary>The client of the cloud leaderboards. Scores are published to a topic, and read back from two tables.</summary>
public sealed partial class LeaderboardsManager : Component
{
    public const string _LEADERBOARD_SAVE_TOPIC = "leaderboards_lambda_save";
    public const string _LEADERBOARD_DYNDB_PREFIX = "vtb_quon_leaderboards_";

    private string _lbSaveTopicArn = "";
    /// <summary>
    /// Where the listing goes on; null starts it from the first page.
    /// </summary>
    private string? _lbSaveListToken;
    private bool _topicArnsLoaded;

    public required ICloud Cloud { get; init; }
    public Label? StatusField { get; init; }
    public ScoreValidatorClass? localHighscoreManager { get; set; }

    public string IdentityPoolId => Cloud.Account.IdentityPoolId;
    public string ClientId => Cloud.Account.ClientId;
    public string GameId => Cloud.Account.GameId;
    public string lastMessage { get; private set; } = "";

    /// <summary>Whether scores can be published.</summary>
    public bool loggedIn() => _topicArnsLoaded;

    public void LoadTopicArns()
    {
        WriteDebug("Starting ListTopics process...");
        _topicArnsLoaded = false;
        RequestTopics();
    }

    protected override void OnWake()
    {
        Require(ClientId, "Client ID has not been specified for the Leaderboards Manager.");
        Require(GameId, "Game ID has not been specified for the Leaderboards Manager.");
        WriteDebug("Finding topics...");
        LoadTopicArns();
    }

    /// <summary>
    /// Resuming repeats the search. Missing ids are passed over here, where OnWake would throw.
    /// </summary>
    protected override void OnAppPause(bool paused)
    {
        if (!paused && ClientId != "" && GameId != "")
            LoadTopicArns();
    }

    private static void Require(string value, string complaint)
    {
        if (string.IsNullOrEmpty(value))
            throw new LeaderboardsManagerException(complaint);
    }

    private void RequestTopics() => Await(Cloud.ListTopics(_lbSaveListToken), SearchTopics, failure =>
        Report(failure, "topic listing", "Unable to access leaderboards system due to an error."));

    private void SearchTopics(TopicPage page)
    {
        WriteDebug("Received list of topics to process...");
        foreach (var arn in page.Arns)
        {
            WriteDebug("Searching for Topic ARNS: " + arn);
            if (arn.Contains(_LEADERBOARD_SAVE_TOPIC, StringComparison.Ordinal))
                _lbSaveTopicArn = arn;
        }

        // Another page is wanted only while no topic is known and the cloud offers a token.
        // LoadTopicArns keeps a topic found earlier, so a repeated search ends after one page.
        // Null lets the next search start at the first page.
        _lbSaveListToken = _lbSaveTopicArn == "" && page.ContinuationToken is { Length: > 0 } token ? token : null;
        if (_lbSaveListToken is not null)
        {
            RequestTopics();
            return;
        }

        // Throws if the last page brought no match; Await logs it and _topicArnsLoaded stays
        // false.
        Require(_lbSaveTopicArn, "Unable to find leaderboard system endpoints.");
        WriteDebug("Found topic ARN: " + _lbSaveTopicArn);
        _topicArnsLoaded = true;
        WriteDebug("Leaderboards initialization complete.");
    }

    /// <summary>Handles a reply on the main thread. What the handlers raise about the cloud is no fault of the game's.</summary>
    private void Await<T>(Task<T> request, Action<T> succeeded, Action<Exception> failed) => App.WhenDone(request, reply =>
    {
        // A reply that outlives the component is dropped, and neither handler runs.
        if (IsDestroyed)
            return;

        while (Cloud.TakeDiagnostic() is { } line)
            WriteDebug(line);

        try
        {
            // A cancelled task has no Exception, so a TaskCanceledException is passed on for it.
            if (reply.IsCompletedSuccessfully)
                succeeded(reply.Result);
            else
                failed(reply.Exception?.InnerException ?? new TaskCanceledException(reply));
        }
        catch (LeaderboardsManagerException failure)
        {
            Warn(failure.Message, failure.InnerException);
        }
    });

    private static void Warn(string message, Exception? cause) => Log.Warning(cause is null ? message : $"{message} ({cause.Message})");

    /// <summary>
    /// Always throws, for Await to log. Only a CloudException has a known cause: a network failure
    /// of "publish" gives "The publish failed due to a network error.", and other known causes give
    /// generalMessage.
    /// </summary>
    private void Report(Exception failure, string operation, string generalMessage)
    {
        WriteDebug($"The {operation} failed.");
        if (failure is not CloudException known)
        {
            WriteDebug($"The details of the error cannot be read: {failure.Message}");
            throw new LeaderboardsManagerException($"The cause of the failed {operation} cannot be determined.", failure);
        }

        WriteDebug($"{known.Code} - {known.Message} - {known.Status}");
        var message = known.IsNetworkFailure ? $"The {operation} failed due to a network error." : generalMessage;
        throw new LeaderboardsManagerException(message, known.InnerException);
    }

    private void WriteDebug(string text)
    {
        // Kept as given, while the label gets the text as a literal, so that markup in it is not
        // interpreted.
        lastMessage = text;
        StatusField?.Text = "DEBUG: " + RichText.Literal(text);
    }
}

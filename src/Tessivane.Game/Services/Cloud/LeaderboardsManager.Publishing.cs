/*
 * Publishes scores to the save topic and passes on the confirmation. SubmitScore checks its
 * arguments and that the topic is loaded, PublishScore sends the message, and once the cloud
 * answers, FinishPublishScore has localHighscoreManager told which score was taken. Bad arguments
 * throw at once to the caller, but a failed publish is only logged by Await.
 */
namespace Tessivane.Game;

public sealed partial class LeaderboardsManager
{
    /// <exception cref="LeaderboardsManagerException">An argument is empty, or the client is not <see cref="loggedIn"/>.</exception>
    public void SubmitScore(string leaderboard, string leaderboard_family, string userId, string userName, string provider, int score)
    {
        Require(leaderboard, "Leaderboard ID was not passed to LeaderboardsManager::SubmitScore.");
        Require(leaderboard_family, "Leaderboard Family was not passed to LeaderboardsManager::SubmitScore.");
        Require(userId, "User ID was not passed to LeaderboardsManager::SubmitScore.");
        Require(userName, "User Name was not passed to LeaderboardsManager::SubmitScore.");
        Require(provider, "User Type was not passed to LeaderboardsManager::SubmitScore.");
        // LoadTopicArns clears this flag, also when the app resumes, so a submit during a new
        // search throws until the topic is found.
        if (!_topicArnsLoaded)
            throw new LeaderboardsManagerException("Topic ARNs not loaded in the LeaderboardsManager.");

        WriteDebug("Preparing to publish...");
        PublishScore(leaderboard, leaderboard_family, new LeaderboardRecord(userId, userName, score, provider));
    }

    private void PublishScore(string leaderboard, string family, LeaderboardRecord record)
    {
        var message = new ScorePublishMessage(
            ClientId, GameId, leaderboard, family, record.UserId, record.UserName, record.Provider, record.Score);
        var envelope = message.ToEnvelope();
        WriteDebug("Publish Message = " + envelope);
        WriteDebug("Before Publish Call...");
        // Report turns a failure into a LeaderboardsManagerException, which Await catches and
        // logs; localHighscoreManager hears nothing of it.
        Await(Cloud.Publish(_lbSaveTopicArn, envelope), receipt => FinishPublishScore(message, receipt), failure =>
            Report(failure, "publish", "Unable to publish score to leaderboards system due to an error."));
        WriteDebug("Publish Call Initiated.");
    }

    private void FinishPublishScore(ScorePublishMessage sent, PublishReceipt receipt)
    {
        WriteDebug($"Publisher call completed: {receipt.Status} - {receipt.MessageId}");
        SendCallBackSuccessfulMessage(sent);
    }

    private void SendCallBackSuccessfulMessage(ScorePublishMessage sent)
    {
        Log.Info(localHighscoreManager is null ? "no local highscorelist to alert successful posting to" : "alerting successful posting");
        // Built from the message that was sent, as the receipt holds only a status and a message
        // id.
        localHighscoreManager?.scoreSuccessfullySubmitted(new(sent.leaderboard_id, sent.leaderboard_family, sent.user_id, sent.score));
    }
}

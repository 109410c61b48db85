/*
 * Describes a saved run as a list of SavedValue, each joining a stored key and its limits to the
 * present value and a way to restore it. saveState writes the list, deleteSavedState deletes it,
 * and loadState checks it for damage before restoring it, so an entry added here takes part in all
 * of these. Order matters: the ring's position is restored with the breakShot restored before it,
 * and the target is sought among the restored balls, near the restored targetPos. The keys depend
 * on modeName, which must be set first.
 */
namespace Tessivane.Game;

public sealed partial class GameManager
{
    /// <summary>Far beyond any real score, and far from overflow.</summary>
    internal const int ScoreLimit = 100_000;

    private const string TargetKey = "targetObject";
    private const string NoTarget = "null";
    private const float FloatLimit = 1e7f;

    /// <summary>
    /// Stands for a vector whose key is missing. Only its X of -99 is compared.
    /// </summary>
    private static readonly Vector3 NotStored = new(-99, 0, 0);

    /// <summary>The one value that outlasts its run. It is written also once the run is over.</summary>
    private SavedValue GoldenSinksField => SavedValue.Of(
        Stored.Int("goldenPocketSinks").Within(0, 100), () => goldenPocketSinks, value => goldenPocketSinks = value, outlivesGame: true);

    /// <summary>A value of the mode's saved run, whose key is the mode's name and a suffix.</summary>
    private SavedRunKeys Stored => new(modeName);

    /// <summary>Everything that a saved run holds, with its value of this moment, in the order in which it is restored.</summary>
    private IEnumerable<SavedValue> RunFields() => [.. TurnFields(), .. BallFields(), .. Cards.referenceBalls.SelectMany(CardFields)];

    /// <summary>
    /// The limit of ballsSunk rests on numScoreBalls, which init sets for the mode before loadState
    /// checks the list; with 15 score balls the highest sound count is 14. The limits of
    /// eightBallRotateAmount and mpos match what init can draw, 2 to 5 and 0 to 5, so a wider draw
    /// needs wider limits here, or good saves would be dropped as damaged.
    /// </summary>
    private IEnumerable<SavedValue> TurnFields() =>
    [
        // Without these two no run can be carried on: a default would play it on with no lives, or without its points.
        Int("lives", lives, value => lives = value, -1, livesReset, required: true),
        Int("score", score, value => score = value, -ScoreLimit, ScoreLimit, required: true),
        Int("eightBallRotateAmount", eightBallRotateAmount, value => eightBallRotateAmount = value, 2, 5, fallback: 2),
        Bool("breakShot", breakShot, value => breakShot = value),
        Bool("sunkABall", sunkABall, value => sunkABall = value),
        Bool("sunk8Ball", sunk8BallThisTurn, value => sunk8BallThisTurn = value),
        Bool("sunk8BallInGame", sunk8BallInGame, value => sunk8BallInGame = value),
        Int("ballsSunk", ballsSunk, value => ballsSunk = value, 0, numScoreBalls - 1),
        Bool("waitingForShotEnd", waitingForShotEnd, value => waitingForShotEnd = value),
        Bool("waitingForTurnComplete", waitingForTurnComplete, value => waitingForTurnComplete = value),
        Int("mpos", pocketManager.mPos, value => pocketManager.setViaMPos(breakShot, value, proMode: false), 0, 5, fallback: 1),
    ];

    private IEnumerable<SavedValue> BallFields()
    {
        var ball = cueball;
        var body = ball.myRigidBody;
        yield return Bool("cueballMoving", ball.ballMoving, value => ball.ballMoving = value);
        yield return Bool("hasHitABall", ball.hasHitABall, value => ball.hasHitABall = value);
        yield return Bool("doubleCheckCollisions", ball.doubleCheckCollisions, value => ball.doubleCheckCollisions = value);
        yield return Bool("firstCollision", ball.firstCollision, value => ball.firstCollision = value);
        yield return Bool("lockHeadding", ball.lockHeadding, value => ball.lockHeadding = value);
        yield return Vector("collisionResultAngle", ball.collisionResultAngle, value => ball.collisionResultAngle = value, IsDirection);
        yield return Vector(
            "collisionCueBallPosition", ball.collisionCueBallPosition, value => ball.collisionCueBallPosition = value, SavedBall.IsPlace);
        yield return Vector("targetPos", ball.targetPos, value => ball.targetPos = value, SavedBall.IsPlace);
        yield return Float("cueRotation", ball.cueRotation, value => ball.cueRotation = value);
        yield return Float("distToTarget", ball.distToTarget, value => ball.distToTarget = value);
        // If nothing is stored for these three, the cue ball stays as init left it, whereas the
        // vectors above fall back to zero.
        yield return Optional("cball", ball.Owner.Position, value => ball.Owner.Position = value, SavedBall.IsPlace);
        yield return Optional("cballV", body.Velocity, value => body.Velocity = value, SavedBall.IsSpeed);
        yield return Optional("cballAV", body.AngularVelocity, value => body.AngularVelocity = value, SavedBall.IsSpeed);
        // A text that cannot be split, or that holds no ball, fails the pattern and counts as
        // damage, so no run resumes on a table without object balls.
        yield return SavedValue.Of(
            Stored.Text("_balls").Within(text => SavedBall.Split(text) is [_, ..]), () => SavedBall.Join(ballManager.balls), RestoreBalls,
            required: true);
        yield return SavedValue.Of(StoredTarget, () => ball.targetObject?.Name ?? NoTarget, RestoreTarget);
        // In other modes this key is not in the list, so it is neither written, checked nor
        // deleted there.
        if (modeName == Constants.nineball)
            yield return Bool("nthl", ball.needsToHitLow, value => ball.needsToHitLow = value);
    }

    /// <summary>
    /// ResumeRun reads this a second time in High Stakes, after the gamble state is loaded, because
    /// the target may be something that is not yet on the table when the list is restored.
    /// </summary>
    private Pref<string> StoredTarget => Stored.Text(TargetKey, NoTarget);

    /// <summary>
    /// Each entry restores one part of the card and passes the other three on as they are at that
    /// moment. With a stored id of 3 and value of 5, the first call sets the id to 3, and the
    /// second sets 5 while reading back that 3. Reading the parts any earlier would undo what the
    /// entries before had restored.
    /// </summary>
    private IEnumerable<SavedValue> CardFields(BallInfoKeeper card)
    {
        var number = card.value.Plain();
        return
        [
            Int("bId" + number, card.ballId, id => card.set(id, card.ballValue, card.multiplier, card.breakshot), -3, 15),
            Int("bValue" + number, card.ballValue, points => card.set(card.ballId, points, card.multiplier, card.breakshot), -99, 99),
            Int("bM" + number, card.multiplier, times => card.set(card.ballId, card.ballValue, times, card.breakshot), 0, GoldenMultiplier),
            Bool("bBr" + number, card.breakshot, onBreak => card.set(card.ballId, card.ballValue, card.multiplier, onBreak)),
        ];
    }

    /// <summary>Keys that earlier versions wrote, which are only ever deleted.</summary>
    private IEnumerable<string> RetiredKeys() =>
        Cards.referenceBalls.Select(card => card.value.Plain()).SelectMany(n => new[] { "b" + n, "bv" + n, "bav" + n }).Append("ballgroup")
            .Select(suffix => modeName + suffix);

    /// <summary>
    /// The slack above 1 allows for rounding in a unit vector. The zero vector passes too, as it
    /// must, being the fallback for a missing direction; NaN does not.
    /// </summary>
    private static bool IsDirection(Vector3 vector) => vector.Length() < 1.01f;

    /// <summary>
    /// The value is read when the list is built, not when it is written. A list kept for later
    /// would therefore save old figures, so RunFields is called afresh for each use.
    /// </summary>
    private SavedValue Int(string suffix, int value, Action<int> restore, int min, int max, int fallback = 0, bool required = false) =>
        SavedValue.Of(Stored.Int(suffix, fallback).Within(min, max), () => value, restore, required: required);

    private SavedValue Bool(string suffix, bool value, Action<bool> restore) => SavedValue.Of(Stored.Bool(suffix), () => value, restore);

    /// <summary>
    /// NaN and the infinities fail this comparison too, so they count as damage and do not reach
    /// the physics.
    /// </summary>
    private SavedValue Float(string suffix, float value, Action<float> restore) =>
        SavedValue.Of(Stored.Float(suffix).Within(stored => Math.Abs(stored) < FloatLimit), () => value, restore);

    private SavedValue Vector(
        string suffix, Vector3 value, Action<Vector3> restore, Func<Vector3, bool> isSound, Vector3 fallback = default) =>
        SavedValue.Of(Stored.Vector(suffix, fallback).Within(isSound), () => value, restore);

    /// <summary>
    /// Lets the marker through whatever isSound says of it, so that a missing key is not taken for
    /// damage, and then skips the restore for it.
    /// </summary>
    private SavedValue Optional(string suffix, Vector3 value, Action<Vector3> restore, Func<Vector3, bool> isSound)
    {
        return Vector(suffix, value, RestoreIfStored, stored => stored.X == NotStored.X || isSound(stored), NotStored);

        void RestoreIfStored(Vector3 stored)
        {
            if (stored.X != NotStored.X)
                restore(stored);
        }
    }

    /// <summary>
    /// Needs no null check, because loadState restores the list only after the check on this text
    /// has passed. The balls are added to those on the table, so ResumeRun calls resetBalls first.
    /// </summary>
    private void RestoreBalls(string text)
    {
        foreach (var ball in SavedBall.Split(text)!)
            spawnBallIndividually(ball.InitialId, ball.State, ball.Id, ball.Position, ball.Velocity, ball.AngularVelocity);
    }

    /// <summary>Balls of one kind share a name, and of those the target is the one at the predicted contact.</summary>
    private void RestoreTarget(string name) => cueball.targetObject = name == NoTarget
        ? null
        : ballManager.balls.Select(ball => ball.Owner).Where(ball => ball.Name == name)
            .MinBy(ball => Vector3.Distance(ball.Position, cueball.targetPos)) ?? App.Scene.Find(name);
}

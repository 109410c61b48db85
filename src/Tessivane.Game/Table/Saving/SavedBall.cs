/*
 * Turns the balls that are not pocketed into one string and back. Join writes a record for each,
 * and Split cuts the text up, parses every record and checks its ranges. One bad record makes
 * Split return null, so a caller gets the whole set or nothing.
 */
using System.Globalization;

namespace Tessivane.Game;

/// <summary>A ball of a saved run, written as "8Ball,8~8~0,x,y,z,vx,vy,vz,ax,ay,az:".</summary>
public readonly record struct SavedBall(int InitialId, int Id, int State, Vector3 Position, Vector3 Velocity, Vector3 AngularVelocity)
{
    private const int MostBalls = 64;
    private const float SpeedLimit = 1000;

    // The rails, and the depth of a pocket.
    private static readonly Vector3 Reach = new(14, 50, 8);

    private bool IsSound => IsNumber(InitialId) && IsNumber(Id) && IsPlace(Position) && IsSpeed(Velocity) && IsSpeed(AngularVelocity);

    public static bool IsPlace(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(point), Reach);

    public static bool IsSpeed(Vector3 velocity) => velocity.Length() < SpeedLimit;

    public static string Join(IEnumerable<OtherBalls> balls) => string.Concat(balls.Where(ball => !ball.pocketed).Select(Format));

    /// <summary>Null when any of the records is damaged.</summary>
    public static List<SavedBall>? Split(string text)
    {
        var balls = Pieces(text, ':').Select(Parse).ToList();
        // Empty text has no records, so it gives an empty list and not null.
        return balls.Count <= MostBalls && balls.All(ball => ball is { IsSound: true }) ? [.. balls.OfType<SavedBall>()] : null;
    }

    private static string Format(OtherBalls ball) =>
        $"{ball.Owner.Name},{ball.initialId.Plain()}~{ball.id.Plain()}~{ball.customBallState.Plain()},"
        + $"{Format(ball.Owner.LocalPosition)},{Format(ball.myRigidBody.Velocity)},{Format(ball.myRigidBody.AngularVelocity)}:";

    /// <summary>
    /// Seven significant digits may not restore a float exactly. The invariant culture keeps a
    /// decimal comma from splitting a number in two.
    /// </summary>
    private static string Format(Vector3 v) => string.Create(CultureInfo.InvariantCulture, $"{v.X:G7},{v.Y:G7},{v.Z:G7}");

    private static SavedBall? Parse(string record)
    {
        // The name is ignored but must be there: empty pieces are dropped, so a record without one
        // has ten pieces instead of eleven and is refused.
        if (Pieces(record, ',') is not [_, var numbers, .. { Length: 9 } rest])
            return null;
        // Both ids must parse, but the state may be absent or unreadable: "8~8" gives state 0.
        if (Array.ConvertAll(Pieces(numbers, '~'), ParseInt) is not [{ } initialId, { } id, .. var state])
            return null;

        var motion = Array.ConvertAll(rest, ParseFloat).AsSpan();
        return new SavedBall(initialId, id, state.FirstOrDefault() ?? 0, new(motion), new(motion[3..]), new(motion[6..]));
    }

    private static bool IsNumber(int id) => id is >= OtherBalls.SUPER_BALL_ID and <= 15 and not 0;

    private static string[] Pieces(string text, char separator) => text.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// NaN fails every less-than test, so an unreadable number makes IsPlace or IsSpeed false and
    /// the ball unsound.
    /// </summary>
    private static float ParseFloat(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : float.NaN;
}

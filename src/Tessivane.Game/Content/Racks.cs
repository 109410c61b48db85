namespace Tessivane.Game.Content;

/// <summary>A ball of a rack, and its offset from the apex: up the table and across it.</summary>
public readonly record struct RackedBall(int Number, float Up, float Across);

/// <summary>The two racks, in the order in which their balls are made. Each is worth 74 points.</summary>
public static class Racks
{
    public static IReadOnlyList<RackedBall> TenBall { get; } =
    [
        new(2, 0.96f, -0.57f), new(3, 0.96f, 0.57f), new(4, 2.88f, 0.57f), new(6, 2.88f, 1.71f), new(7, 2.88f, -1.71f),
        new(8, 1.92f, 0), new(9, 1.92f, -1.14f), new(10, 0, 0), new(12, 1.92f, 1.14f), new(13, 2.88f, -0.57f),
    ];

    public static IReadOnlyList<RackedBall> NineBall { get; } =
    [
        new(13, 0, 0),
        new(10, 0.96f, -0.57f), new(12, 0.96f, 0.57f),
        new(7, 1.92f, 0), new(8, 1.92f, -1.14f), new(9, 1.92f, 1.14f),
        new(5, 2.88f, -0.57f), new(6, 2.88f, 0.57f),
        new(4, 3.84f, 0),
    ];

    public static IReadOnlyList<RackedBall> Of(string modeName) => modeName == Constants.nineball ? NineBall : TenBall;

    /// <summary>Lowest first.</summary>
    public static int[] NumbersOf(string modeName) => [.. Of(modeName).Select(ball => ball.Number).Order()];
}

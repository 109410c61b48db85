namespace Tessivane.Game;

/// <summary>Arithmetic on amounts of chips.</summary>
public static class Chips
{
    /// <summary>Beyond any bank that can be won, and far enough from overflow that anything can be added to it.</summary>
    private const long Most = 999_999_999_999_999;

    /// <summary>An exact half goes to the even neighbour.</summary>
    public static int Round(float amount) => (int)MathF.Round(amount);

    public static long Clamp(long amount) => Math.Clamp(amount, 0, Most);
}

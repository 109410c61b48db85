using System.Collections;

namespace Orrinwold;

public static partial class OrrinwoldTools
{
    /// <summary>An order that no table's seed decides, and that takes no draw from a seeded table.</summary>
    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(App.ClockRandom);

    public static void Shuffle<T>(this IList<T> list, int seed) => list.Shuffle(new Rng(seed));

    /// <summary>Draws from the game's own generator, and so follows the table's seed.</summary>
    public static void Shuffle(this int[] numbers) => numbers.Shuffle(App.Random);

    public static void Shuffle<T>(this IList<T> list, Rng source)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = source.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <exception cref="InvalidCastException">An item is of another type.</exception>
    public static List<T> ToList<T>(ArrayList items) => [.. items.Cast<T>()];
}

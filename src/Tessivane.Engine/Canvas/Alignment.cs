namespace Tessivane.Engine;

public enum Alignment
{
    Start,
    Centre,
    End,
}

internal static class Alignments
{
    /// <summary>The share of the spare room that lies before what is aligned.</summary>
    public static float Fraction(this Alignment alignment) => (int)alignment / 2f;
}

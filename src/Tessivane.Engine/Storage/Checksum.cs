using System.Runtime.InteropServices;

namespace Tessivane.Engine;

/// <summary>
/// A fast sum of bytes that tells a damaged file from a sound one. Each step can be undone, so a change to any one word
/// always changes the sum. It guards against accidents, not against anybody who means harm.
/// </summary>
internal static class Checksum
{
    public const ulong Start = 0x243F6A8885A308D3;

    private const ulong Multiplier = 0x9E3779B97F4A7C15;
    private const ulong Step = 0x13198A2E03707344;

    /// <summary>The sum goes by words of 8 bytes, so the same bytes must be added in the same pieces.</summary>
    public static ulong Add(ulong sum, ReadOnlySpan<byte> bytes)
    {
        var words = MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (var word in words)
            sum = Mix(sum, word);
        foreach (var rest in bytes[(words.Length * sizeof(ulong))..])
            sum = Mix(sum, rest);
        return sum;
    }

    private static ulong Mix(ulong sum, ulong word) => BitOperations.RotateLeft((sum ^ word) * Multiplier, 29) + Step;
}

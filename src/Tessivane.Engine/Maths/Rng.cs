namespace Tessivane.Engine;

/// <summary>
/// A SplitMix64 generator. It uses integer arithmetic and single exact operations only, so a seed gives the same
/// draws on every machine and runtime. Seeded tables are ranked against each other: never change it.
/// </summary>
public sealed class Rng(int seed)
{
    /// <summary>Everything that the generator remembers.</summary>
    public ulong State { get; private set; } = (ulong)seed;

    /// <summary>Opens a scope whose draws leave no trace: at its end the generator goes on from where it is now.</summary>
    public Detour BeginDetour() => new(this, State);

    /// <summary>The same, with the draws inside the scope coming from a seed.</summary>
    public Detour BeginDetour(int seed)
    {
        var detour = BeginDetour();
        State = (ulong)seed;
        return detour;
    }

    /// <summary>Uniform from 0 up to, but not including, 1.</summary>
    public float Value() => (Next() >> 40) / (float)(1 << 24);

    public float Range(float min, float max) => (float)(min + ((double)max - min) * Value());

    /// <summary>Uniform from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) =>
        max <= min ? min : (int)(min + (long)((Next() >> 32) * (ulong)((long)max - min) >> 32));

    private ulong Next()
    {
        var bits = State += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }

    public readonly struct Detour(Rng generator, ulong state) : IDisposable
    {
        public void Dispose() => generator.State = state;
    }
}

namespace Tessivane.Engine;

/// <summary>Dulls everything that the <see cref="AudioSource"/> on the same object plays.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>A cutoff above hearing.</summary>
    public const float Open = 22000;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = Open;
}

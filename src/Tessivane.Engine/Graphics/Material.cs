namespace Tessivane.Engine;

/// <summary>Art like a <see cref="Sprite"/>, but drawn from named values that each of its renderers holds.</summary>
public sealed class Material(Vector2 size, Action<Brush, MaterialValues> paint)
{
    /// <summary>Values that every material can read.</summary>
    public static MaterialValues Globals { get; } = new();

    public Vector2 Size => size;
    internal Action<Brush, MaterialValues> Paint => paint;
    public Vector2 TextureOffset { get; set; }

    /// <summary>Says whether the art moves by itself just now, so that no earlier picture of it will do.</summary>
    public Func<bool>? IsMoving { get; init; }
}

/// <summary>Named numbers for a material. One that was never set reads as zero.</summary>
public sealed class MaterialValues
{
    private readonly Dictionary<string, Vector4> values = [];

    internal int Version { get; private set; }

    public Vector4 GetVector(string name) => values.GetValueOrDefault(name);

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value, 0, 0, 0));

    public void SetVector(string name, Vector4 value)
    {
        if (GetVector(name) != value)
            Version++;
        values[name] = value;
    }
}

public sealed class MaterialRenderer : Renderer
{
    public required Material Material { get; set; }
    public MaterialValues Values { get; } = new();

    protected internal override int Look() => Material.IsMoving?.Invoke() == true
        ? base.Look()
        : HashCode.Combine(Material, Material.TextureOffset, Values.Version, Material.Globals.Version);

    protected internal override void Draw(Brush brush, Rect? area)
    {
        using var fitted = brush.At(Vector2.Zero, scale: area?.ScaleToHold(Material.Size) ?? 1);
        Material.Paint(brush, Values);
    }
}

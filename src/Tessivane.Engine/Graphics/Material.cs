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

    /// <summary>
    /// Costly art whose values often rest, such as a ball's roll: while a renderer's values are as they were a frame
    /// before, it draws from an image of itself. When they change it draws directly again, so that change costs no more.
    /// </summary>
    public bool KeptAtRest { get; init; }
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
    private KeptArt? kept;
    private int keptLook;

    // The look at the last frame that asked for it, and whether it was the same at the frame that asked before.
    private (long Frame, int Look, bool Resting) rest;

    public required Material Material { get; set; }
    public MaterialValues Values { get; } = new();

    // An image blends a pixel a little otherwise than the art drawn directly, so going to rest is a change of look.
    protected internal override int Look()
    {
        if (Material.IsMoving?.Invoke() == true)
            return base.Look();

        var look = ValuesLook;
        return Material.KeptAtRest ? HashCode.Combine(look, Resting(look)) : look;
    }

    protected internal override void Draw(Brush brush, Rect? area)
    {
        using var fitted = brush.At(Vector2.Zero, scale: area?.ScaleToHold(Material.Size) ?? 1);
        // A picture made ahead makes the image of a rest at once, since the next picture shown will find it resting.
        // Resting is asked first all the same, as it notes this sight of the look.
        if (!Material.KeptAtRest || Material.IsMoving?.Invoke() == true || ValuesLook is var look && !Resting(look) && !brush.Preparing)
        {
            Material.Paint(brush, Values);
            return;
        }

        if (kept is null || keptLook != look)
        {
            kept?.Forget();
            // At half pixels, so that art at rest that slides with its table finds an image at every step.
            kept = new KeptArt(Material.Size, paint => Material.Paint(paint, Values)) { SubPixelSteps = 2 };
            keptLook = look;
        }

        brush.Draw(kept);
    }

    // All that decides the art of a material that does not move by itself.
    private int ValuesLook => HashCode.Combine(Material, Material.TextureOffset, Values.Version, Material.Globals.Version);

    private bool Resting(int look)
    {
        var frame = App.Time.Frame;
        if (rest.Frame != frame)
            rest = (frame, look, rest.Look == look);
        return rest.Resting;
    }
}

/*
 * Gives each layer name an index in order of first use, and turns indexes into the bits of a mask.
 */
namespace Tessivane.Engine;

/// <summary>A named group of objects, for collision rules and queries. The default value is the layer "Default".</summary>
public readonly record struct Layer
{
    /// <summary>
    /// One layer for each bit of the mask's uint; a shift by 32 would wrap round to bit 0.
    /// </summary>
    internal const int Limit = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    internal int Index { get; }
    public string Name => Names[Index];

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
            Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException($"No room for layer '{name}'."));
        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}

public readonly record struct LayerMask(uint Bits)
{
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    /// <summary>
    /// The shift binds tighter than the &amp;: index 3 in Bits 8 gives (8 &gt;&gt; 3) &amp; 1 = 1.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}

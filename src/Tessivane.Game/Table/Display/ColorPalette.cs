/*
 * Paints four groups of table pieces, each in one colour of the current palette. The palettes are
 * read from the image on first use and then kept, and curPalette picks the one that
 * setPaletteColors applies, at wake and from setPalette. The test switches are polled each frame
 * and paint through the same Apply.
 */
namespace Tessivane.Game;

/// <summary>Colours the pieces of the table from a palette image, which has one palette in each row.</summary>
public sealed class ColorPalette : Component
{
    public required IReadOnlyList<Renderer> tablePieces { get; init; }
    public required IReadOnlyList<Renderer> bumperPieces { get; init; }
    public required IReadOnlyList<Renderer> fancyPieces { get; init; }
    public required IReadOnlyList<Renderer> outsidePieces { get; init; }
    public required Texture image { get; init; }

    public int curPalette { get; private set; }

    /// <summary>Top row first.</summary>
    public IReadOnlyList<Palette> palettes => field ??= [.. Enumerable.Range(0, image.Height).Reverse().Select(ReadRow)];

    // Aids for trying out colours while the game runs.
    public bool applyTest { get; set; }
    public bool autoBumper { get; set; }
    public bool toggleForNextPalette { get; set; }
    public Color testTable { get; set; } = Color.White;
    public Color testBumper { get; set; } = Color.White;
    public Color testOutside { get; set; } = Color.White;
    public Color testFancy { get; set; } = Color.White;

    public void setPalette(int p)
    {
        curPalette = p;
        setPaletteColors();
    }

    /// <summary>
    /// Moves the index only, so setPaletteColors must follow to show the change. The last palette
    /// wraps to the first: of 4, index 3 gives (3 + 1) % 4 = 0.
    /// </summary>
    public void nextPalette() => curPalette = (curPalette + 1) % palettes.Count;

    public void setPaletteColors() => Apply(palettes[curPalette]);

    protected override void OnWake() => setPaletteColors();

    protected override void OnFrame()
    {
        // Repaints on every frame while it is on and leaves curPalette alone; the test colours
        // stay after it goes off, until a palette is applied again.
        if (applyTest)
        {
            if (autoBumper)
                testBumper = new Color(testTable.R + 0.1f, testTable.G + 0.1f, testTable.B + 0.1f, testTable.A);
            Apply(new Palette(testTable, testBumper, testFancy, testOutside));
        }

        if (toggleForNextPalette)
        {
            toggleForNextPalette = false;
            nextPalette();
            setPaletteColors();
        }
    }

    private static void Paint(IReadOnlyList<Renderer> pieces, Color color)
    {
        foreach (var piece in pieces)
            piece.Color = color;
    }

    /// <summary>
    /// Columns 2 and 3 hold outside and fancy, the reverse of the record's order, so the arguments
    /// are named.
    /// </summary>
    private Palette ReadRow(int y) =>
        new(table: image.GetPixel(0, y), bumper: image.GetPixel(1, y), outside: image.GetPixel(2, y), fancy: image.GetPixel(3, y));

    private void Apply(Palette palette)
    {
        Paint(tablePieces, palette.table);
        Paint(bumperPieces, palette.bumper);
        Paint(fancyPieces, palette.fancy);
        Paint(outsidePieces, palette.outside);
    }

    public readonly record struct Palette(Color table, Color bumper, Color fancy, Color outside);
}

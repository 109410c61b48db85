/*
 * Looks up pair adjustments directly in the raw bytes of the table, where every position is an
 * absolute offset into data. The constructor goes from features to lookups to pair subtables once
 * and keeps the offsets of those it can read. Between then searches them in order, and the first
 * to give an answer decides.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Tessivane.Engine;

/// <summary>The pair adjustments of a typeface, read from the "kern" feature of its OpenType positioning table.</summary>
internal sealed class Kerning
{
    private const uint PositioningTable = 0x47504F53;
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly byte[] data;
    private readonly int[] subtables;
    private readonly float unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        data = typeface.TryGetTableData(PositioningTable, out var table) ? table : [];
        // Several feature records may name the same lookup, hence Distinct. Without a table there
        // is no header to read, so the walk is skipped.
        subtables = data.Length == 0 ? [] : [.. KernLookups().Distinct().SelectMany(PairSubtables)];
        unitsPerEm = typeface.UnitsPerEm;
    }

    /// <summary>In ems; negative draws the two together.</summary>
    public float Between(ushort left, ushort right)
    {
        foreach (var table in subtables)
        {
            if (Covered(Link(table, 2), left) is not { } index)
                continue;

            if (Word(table) == 2)
            {
                // A grid of 2-byte cells, one row per left class. With 5 right classes, left class
                // 2 and right class 3 give cell 13, at table + 42. Even a 0 found here ends the
                // search.
                var cell = ClassOf(Link(table, 8), left) * Word(table + 14) + ClassOf(Link(table, 10), right);
                return (short)Word(table + 16 + 2 * cell) / unitsPerEm;
            }

            // Here each left glyph has its own list of 4-byte pairs, right glyph then adjustment.
            // A pair not listed falls through to the next subtable.
            if (Find(Link(table, 10 + 2 * index), 4, right, ranged: false) is { } pair)
                return (short)Word(pair + 2) / unitsPerEm;
        }

        return 0;
    }

    private IEnumerable<int> KernLookups()
    {
        // A feature record is a 4-byte tag and a 2-byte offset; the feature's own list of lookup
        // indices starts 2 bytes in.
        var (features, lookups) = (Link(0, 6), Link(0, 8));
        return from record in Records(features, 6)
               where data.AsSpan(record).StartsWith("kern"u8)
               from index in Records(features + Word(record + 4) + 2, 2)
               select Link(lookups, 2 + 2 * Word(index));
    }

    /// <summary>
    /// An extension lookup holds the real type at start + 2 and a 32-bit offset in two words. The
    /// last two conditions admit only a single 2-byte adjustment per pair, the size that Between
    /// counts on.
    /// </summary>
    private IEnumerable<int> PairSubtables(int lookup) =>
        from record in Records(lookup + 4, 2)
        let start = lookup + Word(record)
        let extended = Word(lookup) == ExtensionLookup
        let table = extended ? start + (Word(start + 4) << 16 | Word(start + 6)) : start
        where Word(extended ? start + 2 : lookup) == PairLookup && Word(table + 4) == AdvanceOnly && Word(table + 6) == 0
        select table;

    /// <summary>
    /// Gives the glyph's place in the coverage, or null. In a plain list, a record at coverage + 8
    /// is index 2; in ranges, glyph 43 in 40 to 50 starting at index 12 is 15.
    /// </summary>
    private int? Covered(int coverage, ushort glyph) => Word(coverage) == 1
        ? (Find(coverage + 2, 2, glyph, ranged: false) - coverage - 4) / 2
        : Find(coverage + 2, 6, glyph, ranged: true) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    /// <summary>
    /// A glyph that is not listed belongs to class 0.
    /// </summary>
    private int ClassOf(int classes, ushort glyph)
    {
        if (Word(classes) == 2)
            return Find(classes + 2, 6, glyph, ranged: true) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    /// <summary>Searches a counted list of records that each start with a glyph, or with the first and last of a range.</summary>
    private int? Find(int list, int recordSize, ushort glyph, bool ranged)
    {
        // A binary search, so records must ascend by glyph. An empty list starts with high at -1
        // and gives null.
        for (var (low, high) = (0, Word(list) - 1); low <= high;)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * recordSize;
            if (glyph < Word(record))
                high = middle - 1;
            else if (glyph > Word(ranged ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }

        return null;
    }

    private IEnumerable<int> Records(int list, int recordSize) => Enumerable.Range(0, Word(list)).Select(i => list + 2 + i * recordSize);

    private int Link(int table, int field) => table + Word(table + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));
}

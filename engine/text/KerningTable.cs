/*
 * Finds how much closer or further apart two neighbouring glyphs should stand, reading the
 * big-endian GPOS bytes in place. The constructor walks from features to lookups to subtables once
 * and keeps only the positions of the pair subtables it can read. Between then tries those in
 * order, and coverage, classes and pairs are searched through find. Offsets in the table are
 * relative to the structure that holds them, so each is added to that structure's start before
 * use.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Reads pair kerning from a typeface's OpenType GPOS table, which Skia does not apply by itself.</summary>
internal sealed class KerningTable
{
    private const uint GposTag = 0x47504F53;
    private const uint KernTag = 0x6B65726E;
    private const int PairLookup = 2;
    private const int FirstAdvanceOnly = 4;
    /// <summary>
    /// Lies outside the 16-bit range of real adjustments, so a listed pair with an adjustment of 0
    /// still ends the search.
    /// </summary>
    private const int NoPair = int.MinValue;

    private readonly byte[] table;
    private readonly int[] subtables;
    private readonly float unitsPerEm;

    public KerningTable(SKTypeface typeface)
    {
        table = typeface.GetTableData(GposTag);
        unitsPerEm = typeface.UnitsPerEm;
        var (features, lookups) = (word(6), word(8));
        // Several features may name the same lookup, hence Distinct. The last filter fixes the
        // record sizes used below: with one advance for the first glyph and nothing for the
        // second, a glyph pair takes 4 bytes and a class pair 2.
        subtables =
        [
            .. records(features, size: 6)
                .Where(record => BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(record)) == KernTag)
                .SelectMany(record => records(features + word(record + 4) + 2, size: 2).Select(word))
                .Distinct()
                .Select(index => lookups + word(lookups + 2 + 2 * index))
                .Where(lookup => word(lookup) == PairLookup)
                .SelectMany(lookup => records(lookup + 4, size: 2).Select(record => lookup + word(record)))
                .Where(subtable => word(subtable + 4) == FirstAdvanceOnly && word(subtable + 6) == 0),
        ];
    }

    /// <summary>What to add to the first glyph's advance, in ems.</summary>
    public float Between(ushort first, ushort second)
    {
        foreach (var subtable in subtables)
        {
            var covered = coverageIndex(subtable + word(subtable + 2), first);
            if (covered < 0)
                continue;
            var units = word(subtable) == 1 ? byGlyph(subtable, covered, second) : byClass(subtable, first, second);
            // Only byGlyph can pass the search on. A class subtable that covers the first glyph
            // settles the pair, even with 0.
            if (units != NoPair)
                return units / unitsPerEm;
        }
        return 0;
    }

    private int byGlyph(int subtable, int covered, ushort second)
    {
        var pair = find(subtable + word(subtable + 10 + 2 * covered), size: 4, second, isRange: false);
        // The cast restores the sign: 0xFFCE is -50, which at 1000 units per em gives -0.05.
        return pair < 0 ? NoPair : (short)word(pair + 2);
    }

    private int byClass(int subtable, ushort first, ushort second)
    {
        var row = classOf(subtable + word(subtable + 8), first);
        var column = classOf(subtable + word(subtable + 10), second);
        // The values lie row by row. With 4 second classes, row 2 and column 3 pick value 11, at
        // byte 38.
        return (short)word(subtable + 16 + 2 * (row * word(subtable + 14) + column));
    }

    private int coverageIndex(int coverage, ushort glyph)
    {
        var isRange = word(coverage) == 2;
        var record = find(coverage + 2, isRange ? 6 : 2, glyph, isRange);
        if (record < 0)
            return -1;
        // A range stores its first glyph, last glyph and first index: glyph 12 in a range from 10
        // with index 4 gives 6. In a plain list the index is the record's place.
        return isRange ? word(record + 4) + glyph - word(record) : (record - coverage - 4) / 2;
    }

    private int classOf(int definition, ushort glyph)
    {
        if (word(definition) == 1)
        {
            var index = glyph - word(definition + 2);
            // A glyph that the definition leaves out belongs to class 0.
            return index >= 0 && index < word(definition + 4) ? word(definition + 6 + 2 * index) : 0;
        }
        var range = find(definition + 2, size: 6, glyph, isRange: true);
        return range < 0 ? 0 : word(range + 4);
    }

    /// <summary>Searches a counted list of records that begin with a glyph, or with a first and a last glyph.</summary>
    private int find(int list, int size, ushort glyph, bool isRange)
    {
        // Relies on the records being sorted by glyph. An empty list starts with high at -1 and so
        // finds nothing.
        var (low, high) = (0, word(list) - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var record = list + 2 + middle * size;
            if (glyph < word(record))
                high = middle - 1;
            else if (glyph > word(isRange ? record + 2 : record))
                low = middle + 1;
            else
                return record;
        }
        return -1;
    }

    private IEnumerable<int> records(int list, int size) =>
        Enumerable.Range(0, word(list)).Select(index => list + 2 + index * size);

    private int word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}

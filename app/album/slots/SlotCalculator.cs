/*
 * Packs a slot into one number, as group index times groupOffset plus position index times
 * positionOffset plus the index in the position, and unpacks it by dividing in the same order. The
 * indices are places in the two name lists, so reordering or inserting names changes which slot an
 * existing number stands for. Names that are not listed throw when packing, and numbers that lead
 * outside the lists throw when unpacking.
 */
namespace Ostralbum.Services;

/// <summary>Converts between slots and the numbers by which the server knows them.</summary>
public sealed class SlotCalculator(
    Generic.IEnumerable<string> groupUids,
    Generic.IEnumerable<string> positionNames,
    int groupOffset,
    int positionOffset
)
{
    private readonly List<string> groups = new(groupUids);
    private readonly List<string> positions = new(positionNames);

    /// <summary>The numbering of this album.</summary>
    public static SlotCalculator ForAlbum() =>
        new(
            GroupUids.All,
            AppConfig.VirtualAlbum.Album.Positions,
            AppConfig.VirtualAlbum.Album.GroupOffset,
            AppConfig.VirtualAlbum.Album.PositionOffset
        );

    public long AlbumSlot(Slot slot) => AlbumSlot(slot.GroupUid, slot.Position, slot.IndexInPosition);

    /// <summary>
    /// With offsets of, say, 1000 and 100, group 2, position 3 and index 7 give 2307. The index has
    /// to stay below positionOffset: 100 would read back as index 0 of the next position.
    /// </summary>
    public long AlbumSlot(string groupUid, string position, long indexInPosition) =>
        indexOf(groups, groupUid, "Group") * groupOffset
        + indexOf(positions, position, "Position") * positionOffset
        + indexInPosition;

    public Slot BuildSlot(long slotInAlbum)
    {
        var (group, position, index) = parts(slotInAlbum);
        return new(groups[group], positions[position], index);
    }

    /// <summary>Whether <see cref="BuildSlot"/> would give this slot, without building one.</summary>
    public bool StandsFor(long slotInAlbum, Slot slot)
    {
        // Throws, as BuildSlot does, for a number outside the numbering instead of answering
        // false.
        var (group, position, index) = parts(slotInAlbum);
        return index == slot.IndexInPosition && positions[position] == slot.Position && groups[group] == slot.GroupUid;
    }

    private (int Group, int Position, int Index) parts(long slotInAlbum)
    {
        var (group, rest) = Math.DivRem(unchecked((int)slotInAlbum), groupOffset);
        // Splits what the group left over: 2307 with offsets 1000 and 100 leaves 307, which gives
        // position 3 and index 7.
        var (position, index) = Math.DivRem(rest, positionOffset);
        if (!groups.HasItemAt(group))
            throw new ArgumentException($"GroupIndex invalid - {group} -> {slotInAlbum}");
        if (!positions.HasItemAt(position))
            throw new ArgumentException($"PositionIndex invalid - {position} -> {slotInAlbum}");
        // DivRem rounds towards zero, so a small negative number passes both list checks as group
        // 0 and position 0 and is caught only here: -5 gives index -5.
        if (index < 0)
            throw new ArgumentException($"IndexInPosition invalid - {index} -> {slotInAlbum}");
        return (group, position, index);
    }

    private static int indexOf(List<string> names, string name, string kind) =>
        names.IndexOf(name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"{kind} not registered, so can't calculate slot mapping! - {name}");
}

namespace Ostralbum.Models.VirtualAlbum;

/// <summary>Steps through pages and bookmarks. What is not in the list has no neighbours, and comes before all that is.</summary>
internal static class Neighbours
{
    public static T? Beside<T>(this List<T> list, T? item, int offset)
        where T : class
    {
        var index = indexOf(list, item);
        return index >= 0 && list.HasItemAt(index + offset) ? list[index + offset] : null;
    }

    public static bool Follows<T>(this List<T> list, T? later, T? earlier)
        where T : class => indexOf(list, earlier) < indexOf(list, later);

    private static int indexOf<T>(List<T> list, T? item)
        where T : class => item is null ? -1 : list.IndexOf(item);
}

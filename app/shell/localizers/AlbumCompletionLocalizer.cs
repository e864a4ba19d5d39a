namespace Ostralbum.Localizers;

/// <summary>Writes an album's progress in figures, the same in every language.</summary>
public sealed class AlbumCompletionLocalizer : IAlbumCompletionLocalizer
{
    public string Percentage(long value) => FormattableString.Invariant($"{value}%");

    public string Absolute(long collected, long total) => FormattableString.Invariant($"{collected}/{total}");
}

namespace Ostralbum.Localizers;

/// <summary>Words how full an album is.</summary>
public interface IAlbumCompletionLocalizer
{
    string Percentage(long value);
    string Absolute(long collected, long total);
}

namespace Ostralbum.Services;

/// <summary>Tells how far a number of glued stickers goes towards a full album.</summary>
public interface IAlbumCompletionCalculator
{
    int Total { get; }

    bool Completed(int amount);

    /// <summary>In percent: never 0 for a started album, and never 100 for an unfinished one.</summary>
    int Relative(int amount);
}

namespace Ostralbum.LocalServer;

/// <summary>So many of so many.</summary>
internal readonly record struct Tally(int Amount, int Total)
{
    /// <summary>Rounded down, so that 100 means complete.</summary>
    public int Percent => Amount * 100 / Total;

    public bool IsComplete => Amount >= Total;
}

/// <summary>How far an album has come.</summary>
internal sealed class AlbumProgress(Catalogue catalogue, IReadOnlySet<long> glued)
{
    public const int StickersPerLevel = 100;

    public Tally Regular { get; } = count(catalogue.Regular, glued);

    public Tally Golden { get; } = count(catalogue.Golden, glued);

    public int Level => Regular.Amount / StickersPerLevel;

    public int CompleteTeams => Catalogue.Countries.Count(team => Of(team).IsComplete);

    public int CompleteGroups =>
        catalogue.Regular.Select(sticker => sticker.GroupUid).Distinct().Count(group => Of(group).IsComplete);

    /// <summary>A team's captain has the first place after its crest.</summary>
    public int Captains =>
        Catalogue
            .Countries.SelectMany(catalogue.In)
            .Count(sticker => sticker.IndexInGroup == 1 && glued.Contains(sticker.Id));

    public Tally Of(string group) => count([.. catalogue.In(group)], glued);

    private static Tally count(IReadOnlyList<Sticker> stickers, IReadOnlySet<long> glued) =>
        new(stickers.Count(sticker => glued.Contains(sticker.Id)), stickers.Count);
}

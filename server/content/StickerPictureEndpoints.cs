using System.IO.Compression;

namespace Ostralbum.LocalServer;

/// <summary>Serves the picture of a single sticker out of its group's bundle.</summary>
internal sealed class StickerPictureEndpoints(BuiltContent content, Catalogue catalogue) : IEndpoints
{
    public void Map(IEndpointRouteBuilder app) => app.MapGet("/stickers/{id:long}.webp", picture);

    private IResult picture(long id)
    {
        if (catalogue.Find(id) is not { } sticker)
            return Results.NotFound();

        // A golden sticker shows its twin's picture, on a ground that the game draws.
        var shown = sticker.Info is { Golden: true } info ? catalogue[info.GoldenVersionOf] : sticker;
        using var bundle = new ZipArchive(content.OpenBundle(shown.GroupUid));
        using var entry = bundle.GetEntry($"{shown.IndexInGroup}.webp")?.Open();
        if (entry is null)
            return Results.NotFound();

        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return Results.Bytes(bytes.ToArray(), "image/webp");
    }
}

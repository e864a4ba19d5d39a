namespace Ostralbum.Services;

/// <summary>Look-ups for callers that cannot go on without the sticker.</summary>
public static class StickerRepositoryExtensions
{
    public static Sticker Require(this IStickerRepository catalogue, long id) =>
        catalogue.Get(id) ?? throw new ArgumentException($"The catalogue has no sticker {id}.");
}

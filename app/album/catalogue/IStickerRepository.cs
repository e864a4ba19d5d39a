namespace Ostralbum.Services;

/// <summary>The catalogue: every sticker, group and country. Its lists are shared and must not be changed.</summary>
public interface IStickerRepository
{
    List<Sticker> All();
    List<Group> Groups();
    Sticker? Get(long id);
    Group? GetGroup(string? uid);
    Country? GetCountry(string? uid);
}

/*
 * Loads the catalogue from a JSON asset and answers look-ups by id or uid from dictionaries. Init
 * runs after injection and reads the groups before the stickers, because each sticker is added to
 * its group. A catalogue without its required lists, or with a sticker of an unknown group, ends
 * in an InvalidDataException.
 */
using System.IO;
using Ostralbum.Assets;

namespace Ostralbum.Services;

/// <summary>Reads the catalogue from its asset, once.</summary>
public sealed class StickerRepository : IStickerRepository
{
    private readonly Dictionary<long, Sticker> stickers = [];
    private readonly Dictionary<string, Group> groups = [];
    private readonly Dictionary<string, Country> countries = [];
    /// <summary>
    /// Built at the first call of All and then handed out again and again, so a call before Init
    /// would fix an empty list.
    /// </summary>
    private List<Sticker>? allStickers;
    private List<Group>? allGroups;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    [PostConstruct]
    public void Init()
    {
        var data =
            Json.Deserialize(AssetManager.GetText(AssetType.Config, AppConfig.Assets.StickerConfigFile))
                as Dictionary<string, object?>
            ?? throw unloadable("it is missing or no JSON object");

        // Of two groups with the same uid, the later one replaces the earlier.
        foreach (var group in readRequired(data, "groups", new GroupsMapper()))
            groups[group.uid] = group;

        foreach (var sticker in readRequired(data, "stickers", new StickerMapper()))
        {
            stickers[sticker.id] = sticker;
            var group =
                GetGroup(sticker.group_uid)
                ?? throw unloadable($"sticker {sticker.id} names the unknown group \"{sticker.group_uid}\"");
            group.AddSticker(sticker);
        }

        // Countries skip the check of readRequired, so this code raises no error of its own when
        // their list is missing.
        foreach (var country in Reader.Lists.OfType(data, "countries", new CountryMapper()))
            countries[country.uid] = country;
    }

    public List<Sticker> All() => allStickers ??= new(stickers.Values);

    public List<Group> Groups() => allGroups ??= new(groups.Values);

    public Sticker? Get(long id) => stickers.Get(id);

    public Group? GetGroup(string? uid) => groups.Get(uid);

    public Country? GetCountry(string? uid) => countries.Get(uid);

    /// <summary>
    /// Tells a missing or mistyped entry, which ends the loading, from an empty list, which is
    /// accepted.
    /// </summary>
    private static List<T> readRequired<T>(Dictionary<string, object?> data, string key, IDataMapper<T> mapper) =>
        data.Get(key) is List<object?>
            ? Reader.Lists.OfType(data, key, mapper)
            : throw unloadable($"it has no list \"{key}\"");

    private static InvalidDataException unloadable(string reason) =>
        new($"The catalogue {AppConfig.Assets.StickerConfigFile} cannot be loaded: {reason}.");
}

/*
 * Converts a sticker between its dictionary form and the model, leaving the info and image parts
 * to two nested mappers. Read gives absent entries a default, mostly -1 or the empty string, which
 * other code takes as "not set".
 */
namespace Ostralbum.Models;

/// <summary>Reads and writes a sticker of the catalogue.</summary>
public sealed class StickerMapper : IDataMapper<Sticker>
{
    private readonly StickerInfoMapper infoMapper = new();
    private readonly StickerImageMapper imageMapper = new();

    public Sticker Read(Dictionary<string, object?>? data)
    {
        // Read ahead because it is also the fallback for sort_id: data with id 12 and no sort_id
        // gets the sort_id 12.
        var id = Reader.Long(data, "id", -1);
        return new()
        {
            id = id,
            sort_id = Reader.Long(data, "sort_id", id),
            label = Reader.StringOrEmpty(data, "label"),
            group_uid = Reader.StringOrEmpty(data, "group_uid"),
            index_in_group = Reader.Long(data, "index_in_group", -1),
            pos = Reader.StringOrEmpty(data, "pos"),
            pos_slot = Reader.LongNullable(data, "pos_slot"),
            order_index = Reader.Long(data, "order_index", -1),
            info = Reader.Nested(data, "info", infoMapper, new()),
            image = Reader.Nested(data, "image", imageMapper, new()),
        };
    }

    /// <summary>
    /// Reading model.image runs its getter, which fills in what the catalogue left out. A sticker
    /// of group QAT with index 3 and no image data is therefore written with slice_uid QAT and
    /// slice_index 3.
    /// </summary>
    public Dictionary<string, object?> Write(Sticker model) =>
        new()
        {
            ["id"] = model.id,
            ["sort_id"] = model.sort_id,
            ["label"] = model.label,
            ["group_uid"] = model.group_uid,
            ["index_in_group"] = model.index_in_group,
            ["pos"] = model.pos,
            ["pos_slot"] = model.pos_slot,
            ["order_index"] = model.order_index,
            ["info"] = infoMapper.Write(model.info),
            ["image"] = imageMapper.Write(model.image),
        };

    public sealed class StickerInfoMapper : IDataMapper<Sticker.StickerInfo>
    {
        /// <summary>
        /// A link of -1 means that there is no twin; GoldenResolver tests for this value.
        /// </summary>
        public Sticker.StickerInfo Read(Dictionary<string, object?>? data) =>
            new()
            {
                rotated = Reader.Bool(data, "rotated"),
                golden = Reader.Bool(data, "golden"),
                golden_version_of = Reader.Long(data, "golden_version_of", -1),
                regular_version_of = Reader.Long(data, "regular_version_of", -1),
            };

        public Dictionary<string, object?> Write(Sticker.StickerInfo model)
        {
            var data = new Dictionary<string, object?> { ["rotated"] = model.rotated, ["golden"] = model.golden };
            // A link of -1 is left out, and Read turns the missing entry back into -1, so nothing
            // is lost between the two.
            if (model.golden_version_of != -1)
                data["golden_version_of"] = model.golden_version_of;
            if (model.regular_version_of != -1)
                data["regular_version_of"] = model.regular_version_of;
            return data;
        }
    }

    public sealed class StickerImageMapper : IDataMapper<Sticker.StickerImage>
    {
        /// <summary>
        /// The empty slice_uid and the -1 must stay as they are, because the image getter of
        /// Sticker recognises missing values by them.
        /// </summary>
        public Sticker.StickerImage Read(Dictionary<string, object?>? data) =>
            new()
            {
                slice_uid = Reader.StringOrEmpty(data, "slice_uid"),
                slice_index = Reader.Long(data, "slice_index", -1),
            };

        public Dictionary<string, object?> Write(Sticker.StickerImage model) =>
            new() { ["slice_uid"] = model.slice_uid, ["slice_index"] = model.slice_index };
    }
}

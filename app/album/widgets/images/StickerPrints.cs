using System.Globalization;

namespace Ostralbum.Behaviours;

/// <summary>
/// What a sticker's picture prints that must stay in sight: its name, number, flag, a crest's ribbon or a badge. The
/// content measures them on each picture as it is seen, landscape when the sticker lies on its side.
/// </summary>
public static class StickerPrints
{
    private static readonly RunLocal<Dictionary<string, object?>?> prints = new(() =>
        Json.DeserializeObject(TextResource.Load("prints") ?? "{}")
    );

    /// <summary>The areas on a face of <paramref name="seen"/> size, as it is seen: from its middle, y up.</summary>
    public static List<Rect> Of(Sticker sticker, Vector2 seen)
    {
        var pictures = prints.Value?.Get(sticker.image.slice_uid) as List<object?> ?? [];
        var index = (int)sticker.image.slice_index;
        if (index < 0 || index >= pictures.Count || pictures[index] is not Dictionary<string, object?> picture)
            return [];

        var drawn = new Vector2(number(picture, "width"), number(picture, "height"));
        var scale = seen / drawn;
        return (picture.Get("prints") as List<object?> ?? []).ConvertAll(entry =>
        {
            var area = entry as Dictionary<string, object?>;
            var size = new Vector2(number(area, "width"), number(area, "height")) * scale;
            var center = (new Vector2(number(area, "x"), number(area, "y")) - drawn / 2) * scale * new Vector2(1, -1);
            return new Rect(center - size / 2, size);
        });
    }

    private static float number(Dictionary<string, object?>? data, string key) =>
        Convert.ToSingle(data?.Get(key) ?? 0, CultureInfo.InvariantCulture);
}

using System.Globalization;
using System.IO;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Album.Pages;

/// <summary>What the content says of a page: its printed art, and where slots, captions and a button go on it.</summary>
public sealed record PageDesign(
    string Art,
    List<PageDesign.SlotPlace> Slots,
    List<PageDesign.CaptionPlace> Captions,
    Rect? Button
)
{
    private static readonly RunLocal<Dictionary<string, object?>?> designs = new(() =>
        Json.DeserializeObject(TextResource.Load("pages") ?? "{}")
    );

    public static PageDesign Of(string layoutName)
    {
        var page = designOf(layoutName) ?? throw new InvalidDataException($"The content has no page \"{layoutName}\".");
        return new PageDesign(
            artOf(page),
            entries(page, "slots")
                .ConvertAll(slot => new SlotPlace(
                    area(slot),
                    Reader.Int(slot, "index"),
                    Reader.Bool(slot, "rotated"),
                    entries(slot, "marks").ConvertAll(area)
                )),
            entries(page, "captions").ConvertAll(caption),
            page.Get("button") is Dictionary<string, object?> button ? area(button) : null
        );
    }

    /// <summary>The path of a page's art, as <see cref="Art"/> gives it; none if the content has no such page.</summary>
    public static string? ArtOf(string layoutName) => designOf(layoutName) is { } page ? artOf(page) : null;

    private static Dictionary<string, object?>? designOf(string layoutName) =>
        designs.Value?.Get(layoutName) as Dictionary<string, object?>;

    private static string artOf(Dictionary<string, object?> page) =>
        Path.ChangeExtension(Reader.StringOrEmpty(page, "art"), null);

    private static CaptionPlace caption(Dictionary<string, object?>? data) =>
        new(
            area(data),
            Reader.StringOrEmpty(data, "key"),
            number(data, "size"),
            Color.FromRgb(Convert.ToInt32(Reader.StringOrEmpty(data, "color").TrimStart('#'), 16)),
            Reader.String(data, "align") switch
            {
                "center" => Align.Center,
                "right" => Align.End,
                _ => Align.Start,
            },
            Reader.Bool(data, "heading")
        );

    private static List<Dictionary<string, object?>?> entries(Dictionary<string, object?>? page, string key) =>
        (page?.Get(key) as List<object?> ?? []).ConvertAll(entry => entry as Dictionary<string, object?>);

    // The content gives centres, from the page's top left with y down. Areas count from its middle with y up.
    private static Rect area(Dictionary<string, object?>? data)
    {
        var size = new Vector2(number(data, "width"), number(data, "height"));
        var center = new Vector2(
            number(data, "x") - AlbumLayout.PageWidth / 2,
            AlbumLayout.PageHeight / 2 - number(data, "y")
        );
        return new Rect(center - size / 2, size);
    }

    private static float number(Dictionary<string, object?>? data, string key) =>
        Convert.ToSingle(data?.Get(key), CultureInfo.InvariantCulture);

    /// <param name="Area">That of the upright sticker, also in a rotated slot.</param>
    /// <param name="Marks">What the page prints in the empty slot, such as its number and name, upright.</param>
    public sealed record SlotPlace(Rect Area, int Index, bool Rotated, List<Rect> Marks);

    public sealed record CaptionPlace(Rect Area, string Key, float Size, Color Color, Align Align, bool IsHeading);
}

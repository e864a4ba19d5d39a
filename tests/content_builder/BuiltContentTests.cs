/*
 * Checks the finished build output as it lies on disk, without building anything. For each test,
 * xUnit makes a new instance, whose constructor goes from the server's manifest to the shipped
 * catalogue and indexes its stickers and groups. The tests then hold the catalogue against the
 * other outputs: picture bundles, prints, pages, translations and manifests. Art and video are
 * decoded with Skia to show that they can be drawn.
 */
using System.IO.Compression;
using System.Numerics;
using System.Text.Json.Nodes;
using Ostralbum.ContentBuilder.Translations;
using SkiaSharp;

namespace Ostralbum.ContentBuilder.Tests;

public sealed class BuiltContentTests
{
    /// <summary>
    /// Maps a fixed name to a path that carries the file's hash, so tests look files up here and
    /// never spell out a hashed path.
    /// </summary>
    private readonly Dictionary<string, string> manifest = Built.Table(Built.Server("manifest_update.json"));
    private readonly JsonNode catalogue;
    private readonly Dictionary<int, JsonNode> stickers;
    private readonly Dictionary<string, JsonNode> groups;

    public BuiltContentTests()
    {
        catalogue = Built.Node(Built.Shipped(manifest["config/config.json"]));
        // ToDictionary throws on a repeated id or uid, so a duplicate in the catalogue fails every
        // test of this class.
        stickers = items(catalogue["stickers"]).ToDictionary(sticker => (int)sticker["id"]!);
        groups = items(catalogue["groups"]).ToDictionary(group => (string)group["uid"]!);
    }

    /// <summary>
    /// Golden stickers are left out because each must share its twin's image and slot, which would
    /// count as a duplicate in the tests of pictures and slots.
    /// </summary>
    private IEnumerable<JsonNode> regular => stickers.Values.Where(sticker => !(bool)sticker["info"]!["golden"]!);

    [Fact]
    public void StickerIdsStayWhereSavedAlbumsExpectThem()
    {
        // The order counts too: ids run from 1 to 548, then from 1013 to 1396, in the order in
        // which the catalogue lists them.
        Assert.Equal([.. Enumerable.Range(1, 548), .. Enumerable.Range(1013, 384)], stickers.Keys);
        Assert.Equal(
            ["ZAW", "QAT", "KOR", "VEKA", "VEKO", "Update", "KWN", "Trophy"],
            new[] { 1, 13, 385, 397, 409, 421, 485, 517 }.Select(id => groupOf(stickers[id]))
        );
    }

    [Fact]
    public void EveryStickerHasAPictureOfItsOwn()
    {
        // Kept across all bundles, so two stickers with the same picture bytes fail even when
        // their groups differ.
        var seen = new HashSet<string>();
        foreach (var sticker in regular)
        {
            var uid = (string)sticker["image"]!["slice_uid"]!;
            // The manifest spells the uid in lower case here, while the groups are looked up with
            // its case unchanged.
            using var bundle = ZipFile.OpenRead(
                Built.Served(manifest[$"enginebundles/stickers/{uid.ToLowerInvariant()}.engine3d"])
            );
            using var entry = bundle.GetEntry($"{sticker["image"]!["slice_index"]}.webp")!.Open();
            using var data = SKData.Create(entry);
            using var codec = SKCodec.Create(data);

            Assert.True(seen.Add(Hash.Of(data.ToArray())));
            Assert.Equal(new SKSizeI(450, 600), codec.Info.Size);
            // A group with a golden twin needs pictures with transparency, since both twins use
            // the same image; the pictures of all other groups must be opaque.
            var liesOnGold = groups[uid]["regular_version_of"] is not null;
            Assert.Equal(liesOnGold, !codec.Info.IsOpaque);
        }
    }

    // The game keeps its marks off these; a picture whose art loses a mark would have them covered.
    [Fact]
    public void EveryPictureSaysWhereItPrintsItsNameAndItsFlag()
    {
        var prints = Built.Node(Built.Shipped("prints.json"));
        foreach (var sticker in regular)
        {
            var (uid, index) = ((string)sticker["image"]!["slice_uid"]!, (int)sticker["image"]!["slice_index"]!);
            var picture = prints[uid]![index]!;
            var kinds = items(picture["prints"]).Select(print => (string)print["kind"]!).ToList();
            // This size is not that of the bundled picture, which is 450 by 600 even for a rotated
            // sticker.
            var wide = (int)picture["width"]! > (int)picture["height"]!;

            var group = groupOf(sticker);
            var isSpecial = group is "ZAW" or "Update" or "KWN" or "Trophy";
            var isFan = group is "VEKA" or "VEKO";

            Assert.Equal((bool)sticker["info"]!["rotated"]!, wide);
            Assert.Contains("name", kinds);
            Assert.Equal(group is not "ZAW" && !isFan, kinds.Contains("flag"));
            // The ribbon belongs to the first picture of a group that is not special. The first
            // VEKA picture therefore has a ribbon but no flag, and the first QAT picture has both.
            Assert.Equal(index == 0 && !isSpecial, kinds.Contains("ribbon"));
        }
    }

    [Fact]
    public void EveryStickerHasASlotOfItsOwnThatOverlapsNoOther()
    {
        var pages = Built.Node(Built.Shipped("pages.json")).AsObject();
        // Without its last two characters a page's key must be the group's uid, so the pages of
        // one group pool their slots. Both sides are sorted before comparing, which makes a
        // missing, extra or repeated slot fail.
        var slots = pages.SelectMany(page =>
            items(page.Value!["slots"]).Select(slot => $"{page.Key[..^2]} {slot["index"]} {slot["rotated"]}")
        );

        Assert.Equal(100, pages.Count);
        Assert.Equal(
            regular.Select(s => $"{groupOf(s)} {s["pos_slot"]} {s["info"]!["rotated"]}").Order(),
            slots.Order()
        );
        Assert.All(
            pages,
            page =>
            {
                var boxes = items(page.Value!["slots"]).Concat(items(page.Value["captions"])).Select(box).ToList();
                Assert.True(File.Exists(Built.Shipped((string)page.Value["art"]!)));
                Assert.All(boxes, one => Assert.True(SKRect.Create(700, 900).Contains(one)));
                // Each box intersects itself, so exactly one match means that it meets no other.
                // Boxes that only touch at an edge do not intersect.
                Assert.All(boxes, one => Assert.Single(boxes, one.IntersectsWith));
            }
        );
    }

    [Fact]
    public void TwinsLinkBothWays()
    {
        Assert.All(
            stickers.Values.Except(regular),
            golden =>
            {
                // The link between stickers holds ids, the one between groups holds uids, and each
                // is followed in both directions.
                var twin = stickers[(int)golden["info"]!["golden_version_of"]!];
                Assert.Equal((int)golden["id"]!, (int)twin["info"]!["regular_version_of"]!);
                Assert.Equal(groupOf(twin), (string?)groups[groupOf(golden)]["golden_version_of"]);
                Assert.Equal(groupOf(golden), (string?)groups[groupOf(twin)]["regular_version_of"]);
                Assert.False((bool)groups[groupOf(golden)]["swappable"]!);
                // The twins' values are separate nodes of the tree, so they are compared by
                // content and not by reference.
                Assert.All(
                    ["sort_id", "pos_slot", "image"],
                    key => Assert.True(JsonNode.DeepEquals(golden[key], twin[key]))
                );
            }
        );
    }

    [Fact]
    public void ManifestsNameFilesByTheirContent()
    {
        var shipped = Built.Table(Built.Shipped("manifest_update.json")).Values;
        var prebundled = items(Built.Node(Built.Shipped("prebundled.json"))).Select(path => (string)path!).ToList();

        // A changed file has to get a new path, because its path contains the hash of its bytes.
        Assert.All(manifest.Values, path => Assert.Contains(Hash.Of(File.ReadAllBytes(Built.Served(path))), path));
        // The order must match as well: the shipped manifest's paths first, then the one
        // placeholder file.
        Assert.Equal([.. shipped, "babel/babel-folder-holder.txt"], prebundled);
        // Counts the prebundled files that are in the shipped set alone; adding or moving such a
        // file changes the number.
        Assert.Equal(
            38,
            prebundled.Count(path => File.Exists(Built.Shipped(path)) && !File.Exists(Built.Server(path)))
        );
        Assert.DoesNotContain(shipped, path => path.Contains("hires_vek"));
    }

    [Fact]
    public void EveryLanguageHasTheSameKeysAndCoversThePages()
    {
        // Keys are compared as lists, so each language must also keep them in the order of the
        // English file.
        static List<string> keys(string language) =>
            [.. Built.Node(Built.Shipped($"Locales/{language}.json"))[language]!.AsObject().Select(text => text.Key)];
        var captions = Built
            .Node(Built.Shipped("pages.json"))
            .AsObject()
            .SelectMany(page => items(page.Value!["captions"]));

        Assert.All(TranslationMerger.Languages, language => Assert.Equal(keys("en"), keys(language)));
        // English is enough here, since the line above gives all languages the same keys.
        Assert.Empty(captions.Select(caption => (string)caption["key"]!).Except(keys("en")));
    }

    [Fact]
    public void ARotationTurnsItsCountryToTheViewer()
    {
        var rotation = items(catalogue["countries"]).Single(country => (string?)country["uid"] == "JPN")["rotation"];
        // The four numbers are read in the order x, y, z, w.
        var quaternion = new Vector4([.. items(rotation).Select(part => (float)part)]).AsQuaternion();
        var (north, east) = (float.DegreesToRadians(36.2f), float.DegreesToRadians(138.3f));
        // Y points to the north pole, longitude 0 faces negative Z and 90° east faces positive X.
        // For 36.2° north and 138.3° east this gives about (0.54, 0.59, 0.60).
        var japan = new Vector3(
            MathF.Cos(north) * MathF.Sin(east),
            MathF.Sin(north),
            -MathF.Cos(north) * MathF.Cos(east)
        );

        // The vector has length 1, so a Z of -1 leaves nothing for X and Y: the country faces
        // straight along negative Z. The pole's X of 0 then keeps the globe from leaning sideways.
        Assert.Equal(-1, Vector3.Transform(japan, quaternion).Z, 0.001);
        Assert.Equal(0, Vector3.Transform(Vector3.UnitY, quaternion).X, 0.001);
    }

    [Fact]
    public void ShippedArtLoadsAndPaintsSomething() =>
        Assert.All(
            Directory.GetFiles(Built.Shipped("art"), "*.skp", SearchOption.AllDirectories),
            file =>
            {
                using var picture = SKPicture.Deserialize(File.ReadAllBytes(file));
                using var bitmap = new SKBitmap(32, 32);
                using var canvas = new SKCanvas(bitmap);
                // The bitmap must start out transparent, or a pixel with alpha would not prove
                // that the picture painted it.
                canvas.Clear();
                canvas.Scale(32 / picture.CullRect.Width, 32 / picture.CullRect.Height);
                canvas.DrawPicture(picture);
                Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
            }
        );

    [Fact]
    public void TheClipDecodesToItsLastFrame()
    {
        using var codec = SKCodec.Create(Built.Server("videos/team_tavrin.webp"));
        using var last = new SKBitmap(codec.Info);

        // Frame durations are in milliseconds, so the clip must last between 3 and 10 seconds.
        Assert.InRange(codec.FrameInfo.Sum(frame => frame.Duration), 3000, 10000);
        // Later frames can build on earlier ones, so the codec may have to decode those first. A
        // clip that is cut short does not give Success.
        Assert.Equal(
            SKCodecResult.Success,
            codec.GetPixels(last.Info, last.GetPixels(), new SKCodecOptions(codec.FrameCount - 1))
        );
    }

    /// <summary>
    /// Throws when the list is missing, and skips null entries in it.
    /// </summary>
    private static IEnumerable<JsonNode> items(JsonNode? list) => list!.AsArray().OfType<JsonNode>();

    private static string groupOf(JsonNode sticker) => (string)sticker["group_uid"]!;

    /// <summary>
    /// A place's x and y are its middle, and a rotated one swaps its sides. A rotated 150 by 200 at
    /// (350, 450) becomes 200 by 150, from (250, 375) to (450, 525). Without a "rotated" value it
    /// counts as upright.
    /// </summary>
    private static SKRect box(JsonNode place)
    {
        var (width, height) = ((float)place["width"]!, (float)place["height"]!);
        if ((bool?)place["rotated"] == true)
            (width, height) = (height, width);
        return SKRect.Create((float)place["x"]! - width / 2, (float)place["y"]! - height / 2, width, height);
    }
}

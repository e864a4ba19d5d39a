/*
 * Checks how textures and sprites are loaded, scaled, blended, freed and made again. The tests
 * build their pictures from PNG bytes or a drawing routine, hang them below Ui with Put, and then
 * read back a drawn pixel or ask whether the pixels are resident. Loading and making pixels are
 * not finished when the call returns, so the tests let the game run through Game.WaitUntil,
 * directly or by way of resultOf, before they look at a result. A load that cannot succeed is
 * expected to give null rather than throw.
 */
using System.IO.Compression;
using Orvo.Testing;
using SkiaSharp;

namespace Orvo.Engine.Tests;

public sealed class TextureTests : DrawingTest
{
    [Fact]
    public void BundleTexturesOutliveItAndDamagedOnesAreMissing()
    {
        // The archive gets one whole picture and one cut off after 200 bytes, so that "1" is
        // present but cannot be decoded while "2" is not there at all.
        var path = Path.Combine(Game.DataFolder, "team.zip");
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in new[] { ("0.png", stripes()), ("1.png", stripes()[..200]) })
            {
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        }

        var bundle = resultOf(Bundle.LoadAsync(path))!;
        // Overwriting the archive proves that the sprite comes from what the bundle has already
        // taken in. It also gives the later LoadAsync a file that exists but is no zip.
        Disk.Write(path, "no zip");
        var sprite = resultOf(bundle.LoadSpriteAsync("0"));
        Assert.Null(resultOf(bundle.LoadTextureAsync("1")));
        Assert.Null(resultOf(bundle.LoadTextureAsync("2")));
        Assert.Null(resultOf(Bundle.LoadAsync(path)));
        Assert.Null(resultOf(Bundle.LoadAsync(path + ".missing")));

        // The sprite has to survive both the unloading of its bundle and a clean-up, although no
        // picture shows it yet.
        bundle.Unload();
        Textures.CleanUp();
        Put(Ui, new Picture { Sprite = sprite }, 600, 600);
        // The 256 columns cover 300 screen pixels here, so the pixel at x = 1 falls on column 128,
        // which is even and therefore white. Black would mean that nothing was drawn.
        Assert.NotEqual(SKColors.Black, ColorAt(1, 0));
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(600, 0.15f)]
    public void ShrunkenPictureAveragesItsDetail(float size, float scale)
    {
        // Both cases end up 90 units wide, once by size and once by scale (600 * 0.15). That is 45
        // screen pixels for 256 stripes, so nearly six stripes share a pixel and must average to
        // grey.
        var picture = Put(Ui, new Picture { Texture = Texture.FromBytes("stripes", stripes()) }, size, size);
        picture.Node.LocalScale = new(scale);

        // Several points are read because sampling without averaging could hit grey by luck at one
        // of them, but would give black or white at others.
        for (var x = -20; x < 20; x += 6)
            AssertNear(new Color(0.5f, 0.5f, 0.5f), ColorAt(x, 0));
    }

    // Both the picture as decoded and a level reduced from it must keep the see-through parts see-through.
    [Theory]
    [InlineData(256)]
    [InlineData(60)]
    public void TranslucentPictureShowsWhatLiesBehindAtEverySize(float size)
    {
        Put(Ui, new Picture { Texture = Texture.FromDrawing("behind", new(40, 20), paintGreen) }, 300, 300);
        using var bitmap = new SKBitmap(256, 256);
        bitmap.Erase(SKColors.Red.WithAlpha(128));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Put(Ui, new Picture { Texture = Texture.FromBytes("veil", png.ToArray()) }, size, size);

        // Red at alpha 128 of 255 leaves about half of the green behind it. If the transparency
        // were lost, green would be 0.
        AssertNear(new Color(0.5f, 0.5f, 0), ColorAt(0, 0));
    }

    [Fact]
    public void CleanUpFreesOnlyWhatNothingHoldsAndThatComesBack()
    {
        // One texture for each fate: held by a picture outside the store, let go by its picture,
        // and held below the store alone.
        var (held, dropped, stored) = (
            Texture.FromBytes("held", stripes())!,
            Texture.FromDrawing("dropped", new(40, 20), paintGreen),
            Texture.FromDrawing("stored", new(40, 20), paintGreen)
        );
        var hidden = Put(Ui, new Picture { Texture = held }, 100, 100);
        var picture = Put(Ui, new Picture { Texture = dropped }, 100, 100);
        // An inactive picture still counts as a holder, which is what keeps this texture resident
        // through the clean-up.
        hidden.Node.Active = false;
        // Below a store only pictures that are also held elsewhere keep their pixels.
        var store = new Node("Store") { Active = false };
        Ui.With(store);
        Textures.KeepNoPixelsBelow(store);
        Put(store, new Picture { Texture = stored }, 100, 100);
        Put(store, new Picture { Texture = held }, 100, 100);
        Textures.Prepare(Ui);
        // All three must be resident first, or the false values after the clean-up would prove
        // nothing.
        Game.WaitUntil(() => held.IsResident && dropped.IsResident && stored.IsResident);

        picture.Texture = null;
        Textures.CleanUp();
        Assert.Equal((true, false, false), (held.IsResident, dropped.IsResident, stored.IsResident));

        picture.Texture = dropped;
        // ColorAt draws once and does not wait, so the freed drawing has to be back within that
        // same draw.
        AssertNear(Green, ColorAt(0, 0));
    }

    // Pixels are made on a few threads, which take turns at what a page asks for all at once.
    [Fact]
    public void EveryPicturePreparedAtOnceIsMade()
    {
        var bytes = stripes();
        var textures = Enumerable.Range(0, 12).Select(i => Texture.FromBytes($"sticker {i}", bytes)!).ToList();
        var page = new Node("Page") { Active = false };
        Ui.With(page);
        textures.ForEach(texture => Put(page, new Picture { Texture = texture }, 100, 100));

        Textures.Prepare(page);
        // Waiting for the preparation to end, not for the textures themselves, lets a skipped
        // texture fail in the assertion below.
        Game.WaitUntil(() => !Textures.IsPreparing);
        Assert.All(textures, texture => Assert.True(texture.IsResident));
    }

    [Fact]
    public void SpritesAreFoundByPathInsideTheContentOnly()
    {
        using var folder = new TempFolder();
        using var recorder = new SKPictureRecorder();
        paintGreen(recorder.BeginRecording(SKRect.Create(40, 20)));
        // The bounds given to BeginRecording, 40 by 20, travel with the recording and come back as
        // the size of the sprite.
        var recording = recorder.EndRecording().Serialize().ToArray();
        Disk.Write(folder.File("content/art/flag.skp"), recording);
        Disk.Write(folder.File("content/art/broken.skp"), recording[..^20]);
        Disk.Write(folder.File("outside.skp"), recording);
        // From here on Sprite.Load resolves its paths against this folder.
        Game.Host.Installation = Game.Host.Installation with { ContentFolder = folder.File("content") };

        var flag = Sprite.Load("art/flag");
        Assert.Equal(("flag", new Vector2(40, 20)), (flag?.Name, flag?.Size));
        Assert.Same(flag, new SpriteAtlas("art").GetSprite("flag"));
        // A missing file, a damaged one, and two ways to a valid recording outside the content
        // folder: climbing out with ".." and an absolute path. As outside.skp exists and is whole,
        // null there means that the path was refused.
        Assert.All(
            ["art/none", "art/broken", "art/../../outside", folder.File("outside")],
            path => Assert.Null(Sprite.Load(path))
        );
    }

    private static void paintGreen(SKCanvas canvas) => canvas.DrawColor(SKColors.Lime);

    private static byte[] stripes()
    {
        using var bitmap = new SKBitmap(256, 256);
        // The width is even, so the parity of the index is the parity of the column: upright
        // stripes one pixel wide, white in the even columns.
        bitmap.Pixels = [.. Enumerable.Range(0, 256 * 256).Select(i => i % 2 == 0 ? SKColors.White : SKColors.Black)];
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Runs the game until the operation is done and hands on its result, which is null when the
    /// load failed.
    /// </summary>
    private T? resultOf<T>(Operation<T> operation)
    {
        Game.WaitUntil(() => operation.IsDone);
        return operation.Result;
    }
}

/*
 * Checks how sticker widgets come by their picture, overlay and gold material when pictures arrive
 * late and widgets are reused. The constructor injects an asset manager that only records
 * requests, so a test decides through Answer when each picture arrives and in which order. Views
 * are made by build, which hangs them under the one table node, and a game step then lets them act
 * on what they were given. The test class holds all shared state, and xunit makes a new instance
 * of it for each test.
 */
using Orvo.Particles;
using Ostralbum.Assets;
using Ostralbum.Behaviours;
using Ostralbum.GoldenSticker.Services;
using Ostralbum.GoldenSticker.Views;
using Ostralbum.Scenes.Dashboard.Views.Base;
using Ostralbum.Scenes.Dashboard.Views.Layouters;

namespace Ostralbum.Tests;

public sealed class StickerWidgetTests : IDisposable
{
    private readonly StageDriver game = new();
    private readonly SlowAssets assets = new();
    private readonly IGoldenStickerService gold;
    private readonly Node table;

    /// <summary>
    /// The asset manager is registered before the gold service is resolved, so that nothing
    /// resolved from here on can meet another one.
    /// </summary>
    public StickerWidgetTests()
    {
        game.Injection.Value<IAssetManager>(assets);
        game.Injection.Singleton<IGoldenStickerService, GoldenStickerService>();
        gold = game.Injection.Get<IGoldenStickerService>();
        table = game.Show(new Node("Table"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AReusedWidgetIgnoresThePictureOfItsFormerSticker()
    {
        var view = build(sticker(1));
        var image = view.GetEngineUIStickerImage;
        game.Step();
        // The view goes back into reuse while the request for sticker 1 is still open, which
        // leaves a stale callback pointing at an image that now belongs to sticker 2.
        view.Release();
        view.Acquire();
        view.Fill(infoOf(sticker(2)));
        game.Step();

        // The newer request is answered first and the stale one last. A view that took whatever
        // arrives would end up with the picture of sticker 1.
        var wanted = assets.Answer("arg.engine3d/2");
        assets.Answer("arg.engine3d/1");
        Assert.Same(wanted, image.GetTexture());
        Assert.True(image.Background.ActiveSelf);

        // Neither filling in the same sticker again nor handing a finished picture to another view
        // may cause a request. A new one would stay in Open, since nothing answers it, and fail
        // the last assertion.
        view.Fill(infoOf(sticker(2)));
        var heir = build(sticker(2));
        heir.PassStickerImage(image);
        game.Step();
        Assert.Same(wanted, heir.GetEngineUIStickerImage.GetTexture());
        Assert.Empty(assets.Open);
    }

    [Fact]
    public void APlaceholderIsNotPassedOnAsThePicture()
    {
        // Both views want "arg.engine3d/1", and Open.Add throws on a name that is already waiting,
        // so the test also fails if both of them ask.
        var (first, heir) = (build(sticker(1)), build(sticker(1)));
        first.Go.Active = false;
        // No request has been answered yet, so the image passed on holds no real picture. The heir
        // has to ask for its own, or Answer finds no callback below.
        heir.PassStickerImage(first.GetEngineUIStickerImage);
        game.Step();

        Assert.Same(assets.Answer("arg.engine3d/1"), heir.GetEngineUIStickerImage.GetTexture());
    }

    [Fact]
    public void TheOverlayFollowsTheOrientationAndSharesTheSticker()
    {
        var share = new Signal<Sticker>();
        Sticker? shared = null;
        share.AddListener(sticker => shared = sticker);
        var view = build(sticker(1));
        // The second fill replaces an upright sticker with a rotated one, so the overlay must be
        // built for the new orientation and the signal must carry the new sticker.
        view.Fill(new DirectStickerInfo(sticker(2, rotated: true), Vector3.Zero, isNew: true, share));
        view.ShowOverlay(markNew: true, showShare: true);

        game.Click("Landscape/Overlay/share");
        Assert.Same(view.Sticker, shared);
        Assert.Equal(270, view.InducedRotation.Z, 2);
        Assert.True(game.Has("Landscape/New") && !game.Has("Portrait"));

        // The name is visible only while the pointer is held down, hence the check on both sides
        // of the release.
        game.Press(view.RotationRect);
        Assert.True(game.Shows("Player 2"));
        game.Release();
        Assert.False(game.Shows("Player 2"));
    }

    [Fact]
    public void GoldIsSharedAndItsGlitterOutlivesTheWidgets()
    {
        SimpleStickerView[] views = [build(sticker(1, golden: true)), build(sticker(2, golden: true))];
        var materials = game.FindAll<GoldenStickerMapping>().ConvertAll(ui => ui.RawImage.Material);
        // The stickers differ in index, yet both views are expected to carry the material the
        // service returns for the same two arguments.
        Assert.Equal([gold.GetMaterial("player", 1), gold.GetMaterial("player", 1)], materials);

        new StackLayouter(new StackLayouterMapping { LayoutPoint = table }).LayoutImmediate(views);
        // Two golden stickers in a stack share one glitter, and it sits on the last view of the
        // stack.
        var glitter = Assert.Single(game.FindAll<Decor>());
        Assert.True(glitter.Go.IsWithin(views[1].Go));

        // One view loses its golden sticker and the other, which carries the glitter, is
        // destroyed. The glitter must vanish from the scene but survive, because the next golden
        // view has to show the very same instance.
        views[0].Fill(infoOf(sticker(3)));
        views[1].Go.Destroy();
        game.Step();
        Assert.Empty(game.FindAll<Decor>());
        build(sticker(0, golden: true));
        Assert.Same(glitter, Assert.Single(game.FindAll<Decor>()));
    }

    [Fact]
    public void ARemotePictureIsFetchedOnceAndOnlyTheLatestAddressIsShown()
    {
        game.Injection.Value<ITextureManager>(assets);
        var picture = Ostralbum.Look.Kit.PictureFrame(40, 30);
        var image = game.Show(picture.Node).Add<EngineUIRemoteImage>();

        image.Render("first");
        // The repeated address must not be fetched again: a second request under "second" would
        // throw in Open.Add. The answers then come in reverse order, so the late "first" must be
        // ignored.
        image.Render("second");
        image.Render("second");
        var wanted = assets.Answer("second");
        assets.Answer("first");
        Assert.Same(wanted, picture.Texture);

        image.Render("");
        Assert.Null(picture.Texture);
    }

    /// <summary>
    /// Group and index decide the name under which a picture is requested: index 2 of "ARG" is
    /// awaited as "arg.engine3d/2", with the group in lower case.
    /// </summary>
    private static Sticker sticker(int index, bool golden = false, bool rotated = false) =>
        new()
        {
            group_uid = "ARG",
            index_in_group = index,
            label = $"Player {index}",
            info = new() { golden = golden, rotated = rotated },
        };

    private static DirectStickerInfo infoOf(Sticker sticker) => new(sticker, Vector3.Zero, false, null);

    private SimpleStickerView build(Sticker sticker) =>
        new SimpleStickerFactory().BuildView(infoOf(sticker), table, gold);

    /// <summary>
    /// Holds each callback under its name until Answer is called. Bundle pictures are named
    /// "bundle/texture" and remote ones by their address, and both land in the same dictionary.
    /// </summary>
    private sealed class SlowAssets : IAssetManager, ITextureManager
    {
        public Dictionary<string, Action<Texture>> Open { get; } = [];

        public DownloadInfo Info => throw new NotSupportedException();

        public Texture Answer(string name)
        {
            var texture = Texture.FromDrawing(name, new Vector2(3, 4), _ => { });
            // The entry is removed before its callback runs, so the callback may ask for the same
            // name again. Answering a name nobody waits for fails the test.
            Assert.True(Open.Remove(name, out var callback));
            callback(texture);
            return texture;
        }

        public void GetTexture(AssetType type, string bundleKey, string textureName, Action<Texture> callback) =>
            Open.Add($"{bundleKey}/{textureName}", callback);

        public void GetSprite(AssetType type, string bundleKey, string spriteName, Action<Sprite> callback) { }

        public void LoadBundle(AssetType type, string bundleKey) { }

        public void FetchMissingFiles(params AssetType[] types) { }

        public string GetText(AssetType type, string key) => "";

        public bool IsAvailable(AssetType type, string key) => true;

        public void RemoveAll() { }

        public void GetRemoteTexture(string? url, Action<Texture> callback) => Open.Add(url ?? "", callback);

        public void CleanUpCache() { }

        public void Clear() { }
    }
}

using System.Globalization;
using System.Linq;
using Ostralbum.Assets;

namespace Ostralbum.Behaviours;

/// <summary>Shows a sticker's picture from its bundle, and the layout's placeholder until that has loaded.</summary>
public sealed class EngineUIStickerImage : View
{
    private Picture image = null!;
    private Texture? defaultTexture;
    private Texture? loadedTexture;
    private Sticker? sticker;
    private bool isTextured = true;

    // Counts up whenever an answer that is still on its way stops being wanted.
    private int request;

    [Inject]
    public IAssetManager AssetManager { get; set; } = null!;

    public EngineUIStickerBackground Background { get; set; } = null!;

    public Signal<Texture> TextureLoadedSignal { get; } = new();

    public Sticker? Sticker
    {
        get => sticker;
        set
        {
            if (value is null)
            {
                Clear();
                return;
            }

            if (!sameSticker(value))
                setLoadDue(true);
            sticker = value;
            if (loadedTexture is not null)
                show(loadedTexture);
        }
    }

    /// <summary>Loads a sticker's picture ahead, so that an image given the sticker later shows it at once.</summary>
    public static void Preload(IAssetManager assets, Sticker sticker, Action<Texture>? loaded = null) =>
        assets.GetTexture(
            AssetType.StickerImages,
            bundleOf(sticker),
            sticker.image.slice_index.ToString(CultureInfo.InvariantCulture),
            loaded ?? (_ => { })
        );

    /// <summary>Reads the bundles of these stickers' pictures ahead, each once.</summary>
    public static void PreloadBundles(IAssetManager assets, Generic.IEnumerable<Sticker> stickers)
    {
        foreach (var bundle in stickers.Select(bundleOf).Distinct())
            assets.LoadBundle(AssetType.StickerImages, bundle);
    }

    public bool IsTextureNullOrDefault => image.Texture is null || image.Texture == defaultTexture;

    public Texture? GetTexture() => image.Texture;

    public void Clear()
    {
        sticker = null;
        image.Material = null;
        setLoadDue(false);
        showPlaceholder();
    }

    /// <summary>Lets go of the picture, which is loaded again in the next active frame.</summary>
    public void ClearTexture()
    {
        setLoadDue(true);
        showPlaceholder();
    }

    /// <summary>Takes over what another image shows, so that nothing has to be loaded.</summary>
    public void PassStickerImage(EngineUIStickerImage? stickerImage)
    {
        // The placeholder is never taken over: it would stand in for the picture for good.
        if (stickerImage is not { IsAlive: true, IsTextureNullOrDefault: false, Sticker: { } other })
            return;

        Background.Render(other);
        loadedTexture = stickerImage.GetTexture();
        Sticker = other;
        setLoadDue(false);
    }

    /// <summary>Starts a load that is due without waiting for an active frame.</summary>
    public void LoadNow()
    {
        if (!isTextured)
            updateStickerTexture();
    }

    protected override void OnUpdate() => LoadNow();

    [PostConstruct]
    private void recordPlaceholder()
    {
        image = Node.Require<Picture>();
        defaultTexture = image.Texture;
    }

    private void updateStickerTexture()
    {
        setLoadDue(false);
        showPlaceholder();
        if (sticker is null)
            return;

        var current = request;
        Preload(AssetManager, sticker, texture => safeSetTexture(texture, current));
    }

    private void safeSetTexture(Texture texture, int answered)
    {
        if (IsDestroyed || answered != request || sticker is null)
            return;

        loadedTexture = texture;
        Background.Render(sticker);
        show(texture);
    }

    private void show(Texture texture)
    {
        image.Texture = texture;
        TextureLoadedSignal.Dispatch(texture);
    }

    private void showPlaceholder()
    {
        loadedTexture = null;
        image.Texture = defaultTexture;
        if (sticker is { info.golden: false })
            Background.Clear();
    }

    private void setLoadDue(bool isDue)
    {
        isTextured = !isDue;
        request++;
    }

    private static string bundleOf(Sticker sticker) =>
        sticker.image.slice_uid.ToLowerInvariant() + AppConfig.Assets.BundleExtension;

    private bool sameSticker(Sticker other) =>
        sticker is not null && sticker.group_uid == other.group_uid && sticker.index_in_group == other.index_in_group;
}

namespace Ostralbum.GoldenSticker.Services;

/// <summary>Shares the materials and pools the glitter of golden stickers.</summary>
public interface IGoldenStickerService
{
    GoldenAssets GetAssets(string stickerType, float shineScale);
    Material GetMaterial(string stickerType, float shineScale);
    void ReleaseAssets(GoldenAssets assets);
    void ShrinkToMinimum();
}

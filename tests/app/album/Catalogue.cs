/*
 * Builds a real StickerRepository over an offline asset manager whose loader answers each path
 * with the given text, so tests go through the repository's own reading.
 */
using Ostralbum.Assets;
using Ostralbum.OfflineMode.Mocks.Assets.Services;

namespace Ostralbum.Tests;

/// <summary>Loads a catalogue from a text, in which single quotes stand for double ones.</summary>
internal static class Catalogue
{
    public static StickerRepository Of(string json)
    {
        var assets = new OfflineAssetManager
        {
            Loader = new TextLoader(json.Replace('\'', '"')),
            Locations = new OfflineLocationResolver(),
        };
        var catalogue = new StickerRepository { AssetManager = assets };
        // Init reads through AssetManager, which therefore has to be set before it.
        catalogue.Init();
        return catalogue;
    }

    /// <summary>
    /// QAT and its golden twin are the only groups, so a sticker naming another makes the catalogue
    /// unloadable.
    /// </summary>
    public static StickerRepository WithStickers(string stickers) =>
        Of(
            $$"""{ 'groups': [{ 'uid': 'QAT' }, { 'uid': 'golden_QAT', 'golden_version_of': 'QAT' }], 'stickers': [{{stickers}}] }"""
        );

    private sealed class TextLoader(string text) : CachingAssetLoader
    {
        public override bool IsAvailable(string bundlePath) => true;

        public override string LoadText(string path) => text;
    }
}

/*
 * Checks how the asset manifest sorts names by type, replaces its content and rejects unsuitable
 * values. Each test fills a manifest through Update and then looks names up by type and by the key
 * that is left once the prefix is cut off.
 */
using Ostralbum.Assets;

namespace Ostralbum.Tests;

public sealed class ManifestTests
{
    [Fact]
    public void EachNameGoesToTheTypeOfItsPrefixAndALaterOneReplacesTheValueInItsPlace()
    {
        var manifest = new Manifest();
        Assert.True(
            manifest.Update(
                """
                {"babel/de.json":"babel/de-1.json","config/config.json":"config/config-2.json",
                 "babel/en.json":"babel/en-3.json","images/x":"images/x-4","babel/de.json":"babel/de-5.json",
                 "enginebundles/stickers/arg.engine3d":"enginebundles/stickers/hires_arg-6.engine3d"}
                """
            )
        );

        Assert.Equal("babel/de-5.json", manifest.GetName(AssetType.Babel, "de.json"));
        Assert.Null(manifest.GetName(AssetType.Config, "de.json"));
        Assert.Equal("config/config-2.json", manifest.GetName(AssetType.Config, "config.json"));
        Assert.Equal(
            "enginebundles/stickers/hires_arg-6.engine3d",
            manifest.GetName(AssetType.StickerImages, "arg.engine3d")
        );
        // "babel/de.json" occurs twice in the JSON. The later value wins, but the key keeps its
        // first place, so "de.json" still comes before "en.json".
        var keys = new List<string>();
        manifest.ForEach(AssetType.Babel, (key, _) => keys.Add(key));
        Assert.Equal(["de.json", "en.json"], keys);
        Assert.Equal("", Manifest.FindPrefix((AssetType)3));

        // A successful update replaces the whole content, so the config entry is gone. A document
        // that is no object returns false and leaves the former content standing.
        Assert.True(manifest.Update("""{"babel/it.json":"babel/it-7.json"}"""));
        Assert.Null(manifest.GetName(AssetType.Config, "config.json"));
        Assert.False(manifest.Update("[1]"));
        Assert.Equal("babel/it-7.json", manifest.GetName(AssetType.Babel, "it.json"));
    }

    /// <summary>
    /// The values are raw JSON, so backslashes are escaped twice: the fifth case reaches the
    /// manifest as \share\x.json. Refused are non-strings, empty and rooted paths, any with "..",
    /// and a bare file name without a folder.
    /// </summary>
    [Theory]
    [InlineData("1")]
    [InlineData("null")]
    [InlineData("\"\"")]
    [InlineData("\"/etc/x.json\"")]
    [InlineData("\"\\\\share\\\\x.json\"")]
    [InlineData("\"babel/../../x.json\"")]
    [InlineData("\"..\"")]
    [InlineData("\"babel\\\\..\\\\x.json\"")]
    [InlineData("\"preferences.json\"")]
    public void AValueThatIsNoPathBelowTheAssetFolderIsSkipped(string value)
    {
        var manifest = new Manifest();
        manifest.Update($$"""{"babel/de.json":{{value}},"babel/en.json":"babel/en-1.json"}""");

        // One bad value costs only its own entry; its neighbour is still read.
        Assert.Null(manifest.GetName(AssetType.Babel, "de.json"));
        Assert.Equal("babel/en-1.json", manifest.GetName(AssetType.Babel, "en.json"));
    }
}

using Ostralbum.ContentBuilder.Translations;

namespace Ostralbum.ContentBuilder;

/// <summary>Turns the content sources into the shipped set and the server's set.</summary>
public sealed class ContentBuild
{
    private readonly SourceTree sources;
    private readonly RenderCache cache;
    private readonly ContentSet shipped = new();
    private readonly ContentSet server = new();

    private ContentBuild(SourceTree sources, RenderCache cache)
    {
        this.sources = sources;
        this.cache = cache;
    }

    /// <summary>Brings the output up to date. Nothing is published unless everything could be built.</summary>
    public static void Run(string sourceFolder, string outputFolder)
    {
        using var output = OutputFolder.Lock(outputFolder);
        var sources = SourceTree.Read(sourceFolder);
        var inputs = $"{sources.Fingerprint} {typeof(ContentBuild).Module.ModuleVersionId}";
        if (output.IsBuiltFrom(inputs))
            return;

        var build = new ContentBuild(sources, new RenderCache(output.CacheFolder));
        build.assemble();
        output.Publish(inputs, build.shipped, build.server);
        build.cache.RemoveUnused();
    }

    private void assemble()
    {
        var roster = Roster.Read(sources);
        var assets = new AssetPublisher(shipped, server);

        foreach (var (language, texts) in TranslationMerger.Merge(sources))
        {
            var file = Json.Write(new Dictionary<string, object> { [language] = texts });
            shipped.Add($"Locales/{language}.json", file);
            assets.AddTranslation(language, file);
        }

        assets.AddCatalogue(CatalogueFile.Write(roster));
        assets.WriteManifests();

        shipped.Add("teams.json", TeamTable.Write(roster));
        shipped.Add("ObbCheck/Testling.txt", "The game can read its content.\n");
        foreach (var path in sources.Under("art/"))
            shipped.Add(path, shippable(path));
    }

    private byte[] shippable(string path)
    {
        if (!path.EndsWith(".svg"))
            return sources.Bytes(path);

        var svg = sources.Svg(path);
        return TextOutliner.HasText(svg)
            ? ContentException.Blame(path, () => cache.Get("outlines", [svg], () => TextOutliner.OutlineToBytes(svg)))
            : sources.Bytes(path);
    }
}

/*
 * Builds two sets of files from one source tree: what ships with the game and what the server
 * keeps. Run takes the output folder's lock, returns early when the inputs are unchanged, and
 * otherwise assembles both sets before publishing them together. The add methods draw from the
 * shared roster and art library, render through the press and its cache, and put results into one
 * set or both. Translations, sticker bundles and the catalogue go through an AssetPublisher, whose
 * manifests are written after all three.
 */
using Ostralbum.ContentBuilder.Pages;
using Ostralbum.ContentBuilder.Rewards;
using Ostralbum.ContentBuilder.Sounds;
using Ostralbum.ContentBuilder.Stickers;
using Ostralbum.ContentBuilder.Translations;

namespace Ostralbum.ContentBuilder;

/// <summary>Turns the content sources into the shipped set and the server's set.</summary>
public sealed class ContentBuild
{
    private readonly SourceTree sources;
    private readonly Press press;
    private readonly Roster roster;
    private readonly ArtLibrary art;
    private readonly ContentSet shipped = new();
    private readonly ContentSet server = new();

    private ContentBuild(SourceTree sources, RenderCache cache)
    {
        this.sources = sources;
        press = new(cache);
        roster = Roster.Read(sources);
        art = new(sources);
    }

    /// <summary>Brings the output up to date. Nothing is published unless everything could be built.</summary>
    public static void Run(string sourceFolder, string outputFolder)
    {
        using var output = OutputFolder.Lock(outputFolder);
        var sources = SourceTree.Read(sourceFolder);
        // The module's version id stands for the compiled builder, so changed code leads to a
        // rebuild even when the sources are the same.
        var inputs = $"{sources.Fingerprint} {typeof(ContentBuild).Module.ModuleVersionId}";
        if (output.IsBuiltFrom(inputs))
            return;

        var cache = new RenderCache(output.CacheFolder);
        var build = new ContentBuild(sources, cache);
        build.assemble();
        output.Publish(inputs, build.shipped, build.server);
        // Comes last, after assemble has asked the press for every rendering; a build that throws
        // never gets here and leaves the cache untrimmed.
        cache.RemoveUnused();
    }

    private void assemble()
    {
        var assets = new AssetPublisher(shipped, server);
        addTranslations(assets);
        addHandDrawnArt();
        addComposedArt();
        addPages();
        addRewards();
        addStickers(assets);
        assets.AddCatalogue(CatalogueFile.Write(roster));
        // Must follow every call that hands something to assets: the translations, the bundles and
        // the catalogue.
        assets.WriteManifests();

        foreach (var (name, track) in SoundBank.Compose())
            shipped.Add($"sounds/{name}.wav", track.ToWav());
        shipped.Add("teams.json", TeamTable.Write(roster));
        shipped.Add("ObbCheck/Testling.txt", "The game can read its content.\n");
    }

    private void addTranslations(AssetPublisher assets)
    {
        foreach (var (language, texts) in TranslationMerger.Merge(sources))
        {
            // The texts are nested under their language code, and the same file goes both into the
            // shipped set and to the publisher.
            var file = Json.Write(new Dictionary<string, object> { [language] = texts });
            shipped.Add($"Locales/{language}.json", file);
            assets.AddTranslation(language, file);
        }
    }

    private void addHandDrawnArt()
    {
        // An SVG becomes a recording under the same path with the extension skp; anything else is
        // copied byte for byte under its own name.
        foreach (var path in sources.Under("art/"))
        {
            if (path.EndsWith(".svg"))
                shipped.Add(Path.ChangeExtension(path, "skp"), press.Recording(path, sources.Svg(path)));
            else
                shipped.Add(path, sources.Bytes(path));
        }
    }

    private void addComposedArt()
    {
        foreach (var part in art.Parts)
        {
            // Parts without this attribute are not shipped by themselves.
            if (part.Data("ships-as") is { } name)
                shipped.Add($"art/{name}.skp", press.Recording(art.Draw(part.Id)));
        }

        foreach (var team in roster.Teams)
        {
            // Drawn once and used twice, as the game's recording and as the server's PNG.
            var flag = art.Draw("flag", team.ToValues());
            shipped.Add($"art/groups/{team.Code}.skp", press.Recording(flag));
            shipped.Add($"art/crests/{team.Code}.skp", press.Recording(art.Draw("crest-icon", team.ToValues())));
            server.Add($"flags/{team.Code}.png", press.Png(flag, 2));
        }
    }

    private void addPages()
    {
        // Made a list because it is gone through several times below. Zip pairs by position, so
        // the recordings must come back in the order of the pages.
        var pages = new AlbumPages(art, roster).LayOut().ToList();
        foreach (var (page, recording) in pages.Zip(Press.Each(pages, page => press.Recording(page.Drawing))))
            shipped.Add(page.Art, recording);
        // Keyed by page name, so two pages of the same name make the build throw.
        shipped.Add("pages.json", Json.Write(pages.ToDictionary(page => page.Name)));
    }

    private void addRewards()
    {
        // Rewards go to the server's set only, none of them to the shipped one.
        foreach (var prize in art.Variants("prize"))
            server.Add($"prizes/{prize.Name}.png", press.Png(art.Draw(prize.Id), 2));
        server.Add("rewards/album.pdf", press.Pdf(Certificate.ForAlbum(art, roster)));
        server.Add("rewards/golden_album.pdf", press.Pdf(Certificate.ForGoldenAlbum(art, roster)));
        server.Add(
            "videos/team_tavrin.webp",
            press.Clip(CampaignClip.Frames(art, roster), CampaignClip.FrameMilliseconds)
        );
    }

    private void addStickers(AssetPublisher assets)
    {
        var drawings = new StickerArt(art).Draw(roster);
        // Lower-casing and ordinal comparison give the same bundle order under any culture of the
        // building machine. Ships is passed on with each bundle.
        foreach (var group in roster.Groups.OrderBy(group => group.Uid.ToLowerInvariant(), StringComparer.Ordinal))
            assets.AddBundle(group.Uid, Press.Bundle(Press.Each(drawings[group.Uid], press.Sticker)), group.Ships);

        // The game keeps its marks and buttons off what a sticker prints.
        shipped.Add(
            "prints.json",
            Json.Write(drawings.ToDictionary(group => group.Key, group => Press.Each(group.Value, press.Prints)))
        );
    }
}

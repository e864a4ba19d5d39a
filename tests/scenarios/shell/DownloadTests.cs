/*
 * Plays a game against a replaceable network and checks what its downloads leave on disk:
 * translations, sticker bundles and cached pictures. The test runner builds a new instance for
 * each test, so each gets its own started player, which Dispose ends. A test that needs the first
 * download to have succeeded calls reachSignin first and only then breaks or replaces a reply. One
 * that changes the first download sets its reply before consent is given, because consent sets
 * that download going.
 */
using Ostralbum.Assets;

namespace Ostralbum.Scenarios;

public sealed class DownloadTests : IDisposable
{
    private const string Manifest = "manifest_update.json";

    private readonly Player player = Player.Start(new() { Online = true });

    /// <summary>
    /// Reads the folder again at each access and keeps unfinished .download files in the list, so a
    /// count of seven also proves that no leftover lies beside the translations.
    /// </summary>
    private string[] translations => [.. Disk.FilesIn(inData("babel")).Select(file => Path.GetFileName(file)).Order()];

    public void Dispose() => player.Dispose();

    [Fact]
    public void AFailedDownloadGoesOnWhereItStopped()
    {
        // The 404 lasts only as long as this block, so the click on the button after it retries
        // against the real reply.
        using (player.Network.Reply("babel/fr", "gone", 404))
        {
            player.GiveConsent();
            player.Find("gen.ok");
            player.Wait(1);
            player.SavePicture("shell/download_failed");
        }

        // The list is fixed here, before the retry adds more files, so that it holds only what the
        // failed attempt had completed.
        var finished = translations.Where(name => name.EndsWith(".json", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(finished);
        Assert.DoesNotContain(finished, name => name.StartsWith("fr", StringComparison.Ordinal));

        player.Click("gen.ok");
        player.WaitForScene("Signin");
        Assert.Equal(7, translations.Length);
        // Requests of both attempts are counted, so a finished file that the retry fetched again
        // would show up twice.
        Assert.All(
            finished,
            name =>
                Assert.Single(player.Network.Requests, request => request.Url.EndsWith(name, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void AKilledDownloadResumesAtTheNextStartAndLeftoversGo()
    {
        using (player.Network.Stall("babel/it"))
        {
            player.GiveConsent();
            player.Find("download.title");
            player.Wait(3);
            player.SavePicture("shell/download");
            // Two kinds of leftover, a half download and a complete file that is no translation of
            // the game, are planted while the stall holds the download open.
            Disk.Write(inData("babel/old.json.download"), "half");
            Disk.Write(inData("babel/old.json"), "{}");
            Assert.DoesNotContain(
                translations,
                name =>
                    name.StartsWith("it", StringComparison.Ordinal) && name.EndsWith(".json", StringComparison.Ordinal)
            );
            // Restarting inside the block ends the game while the Italian file is still missing;
            // the stall is lifted afterwards so that the next start can finish.
            player.Restart();
        }

        player.WaitForScene("Signin");
        Assert.Equal(7, translations.Length);
        Assert.DoesNotContain(translations, name => name.StartsWith("old", StringComparison.Ordinal));
    }

    [Fact]
    public void AFileLargerThanTheBufferArrivesWholeAndAnUnwritableOneLeavesTheOldAlone()
    {
        reachSignin();
        // The numbers take 2,288,890 digits and 399,999 spaces, so the body has 2,688,889
        // characters.
        var body = string.Join(' ', Enumerable.Range(0, 400_000));
        var target = inData("large");
        var progress = new List<float>();
        player.Network.Reply("large", body);

        Assert.True(download());
        Assert.Equal(body, Disk.ReadText(target));
        // A list equal to its own sorted copy has never fallen. The range below requires a first
        // report by halfway, so a single report at the end would not do.
        Assert.Equal(progress.Order(), progress);
        Assert.InRange(progress[0], 0.01f, 0.5f);

        Disk.Write(target, "old");
        // A folder in the place of the temporary file keeps it from being written, so the download
        // fails before the target is touched.
        Disk.CreateFolder($"{target}.download");
        Assert.False(download());
        Assert.Equal("old", Disk.ReadText(target));

        // The result stays null until one of the two callbacks runs, which lets the wait tell a
        // failure from a download still under way. Both calls add to the same progress list, so it
        // is checked before the second.
        bool download()
        {
            bool? succeeded = null;
            player
                .Get<IFileDownloader>()
                .Download("http://host/large", target, progress.Add, () => succeeded = true, () => succeeded = false);
            player.WaitUntil(() => succeeded is not null);
            return succeeded == true;
        }
    }

    [Fact]
    public void ADownloadThatTheGameLeavesMidwayLetsGoOfItsRequestAndItsFile()
    {
        reachSignin();
        var target = inData("large");
        using var stall = player.Network.Stall("large");
        player.Get<IFileDownloader>().Download("http://host/large", target, _ => { }, () => { }, () => { });
        player.Wait(1);
        Assert.Equal(1, player.Network.Stalled);
        // Shows that the download holds its file open before the restart; without this the same
        // call succeeding afterwards would prove nothing.
        Assert.Throws<IOException>(() => Disk.OpenAlone($"{target}.download"));

        player.Restart();

        Assert.Equal(0, player.Network.Stalled);
        Disk.OpenAlone($"{target}.download").Dispose();
    }

    [Theory]
    [InlineData("garbled")]
    [InlineData("endless")]
    public void ADamagedManifestFailsAndDeletesNothing(string fault)
    {
        reachSignin();
        // The damage comes after a good first download, so there are seven files that a wrong
        // clean-up could delete.
        using var damage = player.Network.Break(Manifest, fault);

        Assert.Equal(DownloadState.Error, fetch(AssetType.Babel));
        Assert.Equal(7, translations.Length);
        Assert.Empty(Disk.FilesIn(player.DataFolder, withSubfolders: true, pattern: "*.download"));
        Assert.True(player.Get<IAssetManager>().IsAvailable(AssetType.Babel, "de.json"));
    }

    [Fact]
    public void AManifestCannotNameFilesOutsideItsFolders()
    {
        reachSignin();
        // The four values try an absolute path, a step up through "..", a path without the babel
        // folder and a backslash in place of a slash.
        using var forgery = player.Network.Reply(
            Manifest,
            """{"babel/a":"/etc/hostname","babel/b":"babel/../preferences.json","babel/c":"preferences.json","babel/d":"babel/..\\x"}"""
        );
        var sent = player.Network.Requests.Count;

        Assert.Equal(DownloadState.Finish, fetch(AssetType.Babel));
        // The one new request is for the manifest itself, so none of its four entries was asked
        // for, and the fetch still finishes.
        Assert.Equal(sent + 1, player.Network.Requests.Count);
        Assert.All("abcd", key => Assert.Equal("", player.Get<IAssetManager>().GetText(AssetType.Babel, $"{key}")));
    }

    [Fact]
    public void DownloadedTextsComeBeforeShippedOnes()
    {
        // This reply has a text for one key only; the other text looked for below must then come
        // from the shipped translation.
        using var news = player.Network.Reply("babel/en", """{"en":{"start.new.title":"Fresh from the server"}}""");
        reachSignin();

        player.FindText("Fresh from the server");
        player.FindText("Start collecting");
    }

    [Fact]
    public void ALanguageThatTheManifestLeavesOutKeepsItsShippedTextsQuietly()
    {
        using var nothing = player.Network.Reply(Manifest, "{}");
        reachSignin();

        player.FindText("Start collecting");
        Assert.DoesNotContain(player.Warnings, warning => warning.Contains("JsonReader failed"));
    }

    [Fact]
    public void OnlyBundlesThatDoNotShipAreDownloadedAndAllCanBeRead()
    {
        reachSignin();
        Assert.Equal(DownloadState.Finish, fetch(AssetManager.AllAssetTypes));
        Assert.Equal(
            2,
            player.Network.Requests.Count(request => request.Url.EndsWith(".engine3d", StringComparison.Ordinal))
        );

        var assets = player.Get<IAssetManager>();
        var pictures = new List<Texture>();
        // Four requests bring three pictures: both for "arg" share one texture, "veka" brings a
        // second, and "unlisted" never calls back.
        foreach (var bundle in new[] { "arg", "arg", "veka", "unlisted" })
            assets.GetTexture(AssetType.StickerImages, $"{bundle}.engine3d", "1", pictures.Add);
        player.Wait(1);
        Assert.Equal((3, 2), (pictures.Count, pictures.Distinct().Count()));

        assets.RemoveAll();
        Assert.False(assets.IsAvailable(AssetType.StickerImages, "veka.engine3d"));
        Assert.NotEmpty(assets.GetText(AssetType.Config, "config.json"));
    }

    [Fact]
    public void APictureWhoseBundleFailedIsTriedAgainByTheNextRequest()
    {
        reachSignin();
        var loader = player.Get<IAssetLoader>();
        var bundle = inData("late.engine3d");
        var arrived = 0;
        Disk.Write(bundle, "no zip");
        loader.LoadSprite(bundle, "1", _ => arrived++);
        player.Wait(1);

        // A readable bundle now replaces the broken one at the same path. One arrival in all means
        // that the first request brought nothing and its failure was not remembered.
        var shipped = PrebundledAssets.AssetBundles[0];
        Disk.Copy(Path.Combine(Host.ContentFolder, shipped), bundle);
        loader.LoadSprite(bundle, "1", _ => arrived++);
        player.Wait(1);
        Assert.Equal(1, arrived);
    }

    [Fact]
    public void RemotePicturesAreCachedForThreeHoursAndOnlyRealOnes()
    {
        reachSignin();
        var textures = player.Get<ITextureManager>();
        var local = player.SavePicture("shell/remote");
        using var good = player.Network.Reply("good.png", Disk.ReadBytes(local));
        using var bad = player.Network.Reply("bad.png", "<html>");
        var arrived = 0;

        load($"{player.Server.Address}/bad.png", new Uri(local).AbsoluteUri, $"{player.Server.Address}/good.png");
        Assert.Single(Disk.FilesIn(inData("cachedTextures")));
        loadAfter(TimeSpan.FromHours(2));
        loadAfter(TimeSpan.FromHours(2));

        Assert.Equal(3, arrived);
        // Five loads give three arrivals, those of good.png at zero, two and four hours. At two
        // hours the cached copy serves; at four it is past its three hours, hence the second
        // request.
        Assert.Equal(
            2,
            player.Network.Requests.Count(request => request.Url.EndsWith("good.png", StringComparison.Ordinal))
        );
        Assert.Equal("418632AA", EngineCachedTextureLoader.FileNameOf("abc"));

        void load(params string[] urls)
        {
            Array.ForEach(urls, url => textures.GetRemoteTexture(url, _ => arrived++));
            player.Wait(1);
        }

        // The clean-up has to follow the clock and precede the load, or an expired picture could
        // still be served.
        void loadAfter(TimeSpan time)
        {
            player.Calendar.Advance(time);
            textures.CleanUpCache();
            load($"{player.Server.Address}/good.png");
        }
    }

    private string inData(string name) => Path.Combine(player.DataFolder, name);

    private void reachSignin()
    {
        player.GiveConsent();
        player.Find("start.new.button");
    }

    /// <summary>
    /// Returns on success and on failure alike, so the caller must check which state ended the
    /// wait.
    /// </summary>
    private DownloadState fetch(params AssetType[] types)
    {
        var assets = player.Get<IAssetManager>();
        assets.FetchMissingFiles(types);
        player.WaitUntil(() => assets.Info.State is DownloadState.Finish or DownloadState.Error);
        return assets.Info.State;
    }
}

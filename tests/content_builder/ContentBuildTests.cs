/*
 * Runs the real build in a temporary folder, so that a test can change sources without touching
 * the repository. xUnit makes a new instance for each test and each row of data, so the
 * constructor copies everything afresh and Dispose deletes it. One test compares builds by the
 * names and hashes of what they publish; the other breaks one source at a time and expects an
 * error and no output.
 */
namespace Ostralbum.ContentBuilder.Tests;

/// <summary>Builds a copy of the sources over a copy of the output, whose cache saves painting everything again.</summary>
public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// Set before the constructor's body runs, which needs it for the paths below.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public ContentBuildTests()
    {
        copy(Built.Sources, sources);
        // Only the cache is copied, so whatever turns up under shipped or server was published by
        // the test's own run.
        copy(Path.Combine(Built.Output, "cache"), cache);
    }

    private string sources => Path.Combine(folder.FullName, "sources");

    private string output => Path.Combine(folder.FullName, "output");

    private string cache => Path.Combine(output, "cache");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ABuildElsewhereGivesTheSameBytesAndAChangeRedoesOnlyWhatItTouches()
    {
        // Every twentieth cached result is made afresh.
        foreach (var entry in Directory.GetFiles(cache).Order().Where((_, index) => index % 20 == 0))
            File.Delete(entry);
        ContentBuild.Run(sources, output);
        var before = published(output);
        Assert.Equal(published(Built.Output), before);

        var painted = Directory.GetFiles(cache);
        edit("translations/pages/de.json", "Abpfiff!", "Aus!");
        ContentBuild.Run(sources, output);

        // Changing a text must neither add nor remove a cached result.
        Assert.Equal(painted.Order(), Directory.GetFiles(cache).Order());
        Assert.Equal(before.Count, published(output).Count);
        // Except leaves the entries whose name or hash is new. As the total is unchanged, three
        // new entries also mean that three old ones are gone.
        Assert.Equal(3, published(output).Except(before).Count());

        // The sources are unchanged here, yet the build must notice the missing file and publish
        // it again.
        var lost = Path.Combine(output, "shipped", "teams.json");
        File.Delete(lost);
        ContentBuild.Run(sources, output);
        Assert.True(File.Exists(lost));
    }

    /// <summary>
    /// Each row replaces one text in one file; the reason is only a part of the expected message.
    /// </summary>
    [Theory]
    [InlineData("teams.json", "\"#8A1538\"", "\"maroon\"", "maroon")]
    [InlineData("teams.json", "\"Hamad Al-Rafeh\",", "", "11 players for QAT")]
    [InlineData("teams.json", "Hamad Al-Rafeh", "Rubén Almazar", "appears twice")]
    [InlineData("extras.json", "\"label\"", "\"lable\"", "lable")]
    [InlineData("translations/pages/fr.json", "\"pages.squad\": \"L’équipe\",", "", "\"pages.squad\" is missing")]
    [InlineData("translations/pages/fr.json", "L’équipe", "L’équipe %{name}", "placeholders")]
    [InlineData("translations/teams/en.json", "teams.uid.group_QAT.tooltip", "pages.squad", "also defined in")]
    [InlineData("art/brand/wordmark.svg", "</text>", "", "text")]
    [InlineData("parts/stickers.svg", "href=\"#bust\"", "href=\"#bus\"", "no part \"bus\"")]
    [InlineData("parts/stickers.svg", "{number}", "{numbr}", "{numbr}")]
    public void ABrokenSourceIsNamedAndNothingIsPublished(string file, string sound, string broken, string reason)
    {
        edit(file, sound, broken);

        var error = Assert.Throws<ContentException>(() => ContentBuild.Run(sources, output));

        // The error must name the edited file by its path relative to the sources, even where the
        // clash is with another file.
        Assert.Equal(file, error.File);
        Assert.Contains(reason, error.Reason);
        Assert.Empty(published(output));
    }

    private static IEnumerable<string> files(string root) =>
        Directory.GetFiles(root, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(root, path));

    /// <summary>
    /// Gives one sorted "name hash" line per published file and leaves out the cache, so two builds
    /// can be compared as lists.
    /// </summary>
    private static List<string> published(string root) =>
        [
            .. files(root)
                .Where(name => name.StartsWith("shipped") || name.StartsWith("server"))
                .Select(name => $"{name} {Hash.Of(File.ReadAllBytes(Path.Combine(root, name)))}")
                .Order(),
        ];

    private static void copy(string from, string to)
    {
        foreach (var name in files(from))
            AtomicFile.Write(Path.Combine(to, name), File.ReadAllBytes(Path.Combine(from, name)));
    }

    /// <summary>
    /// Replaces every occurrence. A text that is not found leaves the file as it was, so it must
    /// match the source exactly, or the test fails for want of a change.
    /// </summary>
    private void edit(string file, string from, string to)
    {
        var path = Path.Combine(sources, file);
        File.WriteAllText(path, File.ReadAllText(path).Replace(from, to));
    }
}

/*
 * Checks how command line arguments become LaunchOptions and how a failed start is reported. Every
 * run goes through the helper at the end, which hands CommandLine.Run a callback in place of the
 * game and two writers in place of the console. The callback captures the options, fails the test
 * if it is reached, or starts a real player on a folder that cannot work. The exit code and the
 * text in the error writer then tell the outcome.
 */
namespace Ostralbum.Scenarios;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so both writers start empty and a single
    /// expected line cannot be mixed with another case's output.
    /// </summary>
    private readonly StringWriter output = new();
    private readonly StringWriter error = new();

    public void Dispose()
    {
        output.Dispose();
        error.Dispose();
    }

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        LaunchOptions? options = null;

        var code = run(
            "--server http://host:5080 --data-dir d --language pt-BR --size 1280x720 --development ostralbum://code/A1",
            given => options = given
        );

        Assert.Equal(0, code);
        // The address is expected with a trailing slash that the argument lacks, because Uri gives
        // an empty path as "/".
        var expected = new LaunchOptions
        {
            Server = new("http://host:5080/"),
            DataFolder = "d",
            Language = SystemLanguage.Portuguese,
            Size = new(1280, 720),
            Development = true,
            Link = "ostralbum://code/A1",
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("--onlin", "--onlin")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 100x100", "960x540")]
    [InlineData("--language xx", "--language")]
    [InlineData("--server ftp://host", "--server")]
    [InlineData("--online --server http://host", "not both")]
    [InlineData("album", "not a link")]
    [InlineData("a://one a://two", "a://two")]
    public void ABadOptionGivesOneLine(string arguments, string hint)
    {
        Assert.Equal(CommandLine.UsageError, run(arguments, _ => Assert.Fail("The game started.")));
        // TrimEnd removes the final line break, which would otherwise make Split return an empty
        // second line.
        Assert.Contains(hint, Assert.Single(error.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void AnUnusableDataFolderGivesOneLine()
    {
        using var folder = new TempFolder();
        Disk.Write(folder.File("file"), "");

        // The path file/data runs through a plain file, so the folder cannot be created. The
        // exception from Player.Start passes through Run, which turns it into exit code 1 and one
        // line.
        var code = run(
            "--development",
            options => Player.Start(options with { DataFolder = folder.File("file/data") })
        );

        Assert.Equal(1, code);
        var line = Assert.Single(error.ToString().TrimEnd().Split('\n'));
        Assert.Contains("Cannot use the data folder", line);
        Assert.EndsWith("Give the game a folder that its user owns and can write to, with --data-dir.", line);
    }

    [Fact]
    public void ADamagedDatabaseGivesOneLine()
    {
        using var folder = new TempFolder();
        var database = folder.File("server/album.db");
        // Lies where the local server keeps its database; text made only of x has no SQLite
        // header, which gives error 26.
        Disk.Write(database, new string('x', 8192));

        var code = run("--online", options => Player.Start(options with { DataFolder = folder.Path }));

        Assert.Equal(1, code);
        var line = Assert.Single(error.ToString().TrimEnd().Split('\n'));
        Assert.EndsWith(
            $"Cannot start the local server: The database '{database}' is damaged: SQLite Error 26: 'file is not a database'; restore a copy of the data folder, or move the file away to start a new season",
            line
        );
    }

    [Fact]
    public void TheExecutableHasTheVersionThatTheServerIsTold() =>
        Assert.Equal(AppConfig.Version.ToString(), typeof(CommandLine).Assembly.GetName().Version?.ToString(3));

    /// <summary>
    /// Splits at every space and knows no quotes, so a value with a space cannot be passed here;
    /// tests with a temporary folder set it on the options instead.
    /// </summary>
    private int run(string arguments, Action<LaunchOptions> play) =>
        new CommandLine().Run(arguments.Split(' '), play, output, error);
}

/*
 * Checks that preferences survive a restart, and that neither a damaged file nor a failed save
 * loses what is on disk. A step gives the runtime the chance to save, and Restart begins a new run
 * that has to read the file again. The tests reach the file directly in the driver's data folder.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly Driver game = new();

    private string file => Path.Combine(game.DataFolder, "preferences.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestart()
    {
        Preferences.SetString("name", "7");
        Preferences.SetInt("count", 0);
        Preferences.SetFloat("volume", 2);
        Preferences.SetInt("gone", 1);
        game.Step();
        // The value has had a frame in which to be saved, so the deletion itself has to reach the
        // file.
        Preferences.Delete("gone");

        game.Restart();

        Assert.Equal("7", Preferences.GetString("name"));
        Assert.Equal(0, Preferences.GetInt("count", -1));
        Assert.Equal(2, Preferences.GetFloat("volume"));
        // A number stored as a float is not converted: asking for an int gives the default.
        Assert.Equal(-1, Preferences.GetInt("volume", -1));
        Assert.False(Preferences.Has("gone"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, Disk.ModeOf(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"name": {"string": "Ni""")]
    [InlineData("""{"name": null}""")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAside(string content)
    {
        // Written before the first access, so that Has is what reads it.
        Disk.Write(file, content);

        Assert.False(Preferences.Has("name"));
        Assert.Equal(content, Disk.ReadText(file + ".damaged"));
        Assert.Single(game.Warnings);
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFile()
    {
        Preferences.SetInt("count", 1);
        game.Step();
        // A folder in the place of the temporary file makes the save fail before the real file is
        // touched.
        Disk.CreateFolder(file + ".tmp");
        game.ExpectError("could not be saved");

        Preferences.SetInt("count", 2);
        game.Step(3);
        game.Restart();

        // Three frames went by, yet the failure is reported once.
        Assert.Single(game.Errors);
        Assert.Equal(1, Preferences.GetInt("count"));
    }
}

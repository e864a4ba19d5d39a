/*
 * Settles where the player's data lives and which device id goes with it. Open tries the folder
 * out before anything else uses it, and turns failures into a StartupException, which the command
 * line prints as a single message.
 */
using System.Text;

namespace Ostralbum.Desktop;

/// <summary>The folder that holds one player's data.</summary>
internal sealed record DataFolder(string Location, string DeviceId)
{
    /// <summary>Creates the folder where needed, closes it to everyone else, and makes sure that it can be written to.</summary>
    public static DataFolder Open(string? chosen)
    {
        var path = chosen ?? defaultLocation();
        try
        {
            path = Path.GetFullPath(path);
            PrivateFiles.CreateFolder(path);
            // Creating a file is the test for write access. It has a random name and deletes
            // itself on closing, so nothing stays behind.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new(path, deviceId(Path.Combine(path, "device-id")));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException(
                $"Cannot use the data folder '{path}': {failure.Message} Give the game a folder that its user owns and can write to, with --data-dir."
            );
        }
    }

    private static string defaultLocation() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Ostralbum"
        );

    private static string deviceId(string file)
    {
        // A missing file or one that holds no GUID leads to a new id, which is saved for later
        // runs.
        if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var known))
            return known.ToString("N");
        var fresh = Guid.NewGuid().ToString("N");
        PrivateFiles.Write(file, Encoding.ASCII.GetBytes(fresh));
        return fresh;
    }
}

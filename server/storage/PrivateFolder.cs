namespace Ostralbum.LocalServer;

/// <summary>
/// Folders, and files in them, that only their owner can read. On Windows they keep the access rules that they inherit
/// from the user's own folders.
/// </summary>
internal static class PrivateFolder
{
    private const UnixFileMode OwnerReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder where it is missing, and closes it to everyone else where it is not.</summary>
    public static void Create(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
            return;
        }

        const UnixFileMode OwnerOnly = OwnerReadWrite | UnixFileMode.UserExecute;
        Directory.CreateDirectory(path, OwnerOnly);
        File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>Creates the file empty where it is missing, and closes it to everyone else where it is not.</summary>
    public static void CreateFile(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.OpenOrCreate, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerReadWrite;
        new FileStream(path, options).Dispose();
        Close(path);
    }

    /// <summary>
    /// Opens the file for this process alone, creating it where it is missing, until the stream is disposed. Another
    /// that tries meanwhile, in this process or another, gets an <see cref="IOException"/>.
    /// </summary>
    public static FileStream Hold(string path)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerReadWrite;
        var held = new FileStream(path, options);
        Close(path);
        return held;
    }

    /// <summary>Closes the file to everyone else, if it is there.</summary>
    public static void Close(string path)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(path))
            File.SetUnixFileMode(path, OwnerReadWrite);
    }
}

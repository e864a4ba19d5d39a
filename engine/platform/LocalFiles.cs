namespace Orvo.Engine;

/// <summary>
/// The game's way to the disk, for the downloads and caches in the data folder and the content that ships. Failures
/// of the disk are thrown as they are: an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class LocalFiles
{
    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    /// <summary>The paths of the files in a folder, and in all its subfolders if asked; none when it is missing.</summary>
    public static string[] FilesIn(string folder, bool withSubfolders = false) =>
        Directory.Exists(folder)
            ? Directory.GetFiles(
                folder,
                "*",
                withSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
            )
            : [];

    public static DateTime LastWrittenUtc(string path) => File.GetLastWriteTimeUtc(path);

    /// <summary>Writes a whole file, creating its folder, and gives it the time of writing.</summary>
    public static void Write(string path, byte[] content, DateTime writtenUtc)
    {
        createFolderOf(path);
        File.WriteAllBytes(path, content);
        File.SetLastWriteTimeUtc(path, writtenUtc);
    }

    /// <summary>
    /// An empty file to write to, in a folder that is created if need be. Writing is unbuffered, so that a full disk
    /// fails the write and not the closing.
    /// </summary>
    public static Stream Create(string path)
    {
        createFolderOf(path);
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    /// <summary>Moves a file, in place of one that may have its new name.</summary>
    public static void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public static void Delete(string path) => File.Delete(path);

    /// <summary>Deletes a folder with all it holds.</summary>
    public static void DeleteFolder(string path) => Directory.Delete(path, recursive: true);

    private static void createFolderOf(string path) => new FileInfo(path).Directory?.Create();
}

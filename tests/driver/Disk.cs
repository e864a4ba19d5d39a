using System.Runtime.Versioning;

namespace Orvo.Testing;

/// <summary>
/// The machine's files, for a test that lays out what the game finds or reads what it has left. Writing creates the
/// folders on the way.
/// </summary>
public static class Disk
{
    public static bool Exists(string path) => File.Exists(path);

    public static bool FolderExists(string path) => Directory.Exists(path);

    public static string ReadText(string path) => File.ReadAllText(path);

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(path);

    public static string[] ReadLines(string path) => File.ReadAllLines(path);

    /// <summary>Opens a file for reading that no one else may hold open meanwhile.</summary>
    /// <exception cref="IOException">Someone holds it open.</exception>
    public static Stream OpenAlone(string path) => File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None);

    /// <summary>The paths of the files in a folder, and in all its subfolders if asked, whose names fit a pattern.</summary>
    public static string[] FilesIn(string folder, bool withSubfolders = false, string pattern = "*") =>
        Directory.GetFiles(
            folder,
            pattern,
            withSubfolders ? SearchOption.AllDirectories : SearchOption.TopDirectoryOnly
        );

    [UnsupportedOSPlatform("windows")]
    public static UnixFileMode ModeOf(string path) => File.GetUnixFileMode(path);

    public static void Write(string path, string text)
    {
        createFolderOf(path);
        File.WriteAllText(path, text);
    }

    public static void Write(string path, byte[] content)
    {
        createFolderOf(path);
        File.WriteAllBytes(path, content);
    }

    /// <summary>Copies a file, in place of one that may have its name.</summary>
    public static void Copy(string from, string to)
    {
        createFolderOf(to);
        File.Copy(from, to, overwrite: true);
    }

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void Delete(string path) => File.Delete(path);

    [UnsupportedOSPlatform("windows")]
    public static void CreateFolder(string path, UnixFileMode mode) => Directory.CreateDirectory(path, mode);

    private static void createFolderOf(string path) => new FileInfo(path).Directory?.Create();
}

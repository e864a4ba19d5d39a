namespace Ostralbum.Assets;

/// <summary>Writes and deletes the files of the download area.</summary>
public interface IFileDownloader
{
    /// <summary>Calls either <paramref name="finished"/> or <paramref name="error"/>, once and in a later frame.</summary>
    void Download(string url, string path, Action<float> progress, Action finished, Action error);
    void RemoveDirectory(string path);
    void RemoveFile(string path);
}

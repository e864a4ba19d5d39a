namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Writes a file so that an interrupted build leaves the old bytes or the new ones, never a part.</summary>
public static class AtomicFile
{
    public static void Write(string path, byte[] bytes)
    {
        var temporary = new FileInfo($"{path}.{Environment.CurrentManagedThreadId}.tmp");
        temporary.Directory?.Create();
        File.WriteAllBytes(temporary.FullName, bytes);
        temporary.MoveTo(path, overwrite: true);
    }
}

namespace Ostralbum.LocalServer;

/// <summary>Reads the files that are compiled into the server.</summary>
internal static class Embedded
{
    public static string Text(string name)
    {
        using var reader = new StreamReader(
            typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return reader.ReadToEnd();
    }
}

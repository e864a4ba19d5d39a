namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>The files embedded in the builder: the fonts and the rendering code.</summary>
public static class Resources
{
    public static IEnumerable<string> Names =>
        typeof(Resources).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal);

    public static byte[] Read(string name)
    {
        using var stream =
            typeof(Resources).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}

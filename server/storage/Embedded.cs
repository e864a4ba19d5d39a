namespace Ostralbum.LocalServer;

/// <summary>Reads the files that are compiled into the server.</summary>
internal static class Embedded
{
    /// <summary>The names of the files from one folder, such as "upgrades", in the order of their names.</summary>
    public static List<string> In(string folder) =>
        [
            .. typeof(Embedded)
                .Assembly.GetManifestResourceNames()
                .Where(name => name.StartsWith($"{folder}/", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    public static string Text(string name)
    {
        using var reader = new StreamReader(
            typeof(Embedded).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name)
        );
        return reader.ReadToEnd();
    }
}

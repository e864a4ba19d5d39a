/*
 * Finds the content sources and the finished build under the repository path stored in the test
 * assembly's metadata, and reads JSON from them. Nothing here runs the build, so the output must
 * exist before a test reads it.
 */
using System.Reflection;
using System.Text.Json.Nodes;

namespace Ostralbum.ContentBuilder.Tests;

/// <summary>The content sources, and what the build made of them.</summary>
internal static class Built
{
    /// <summary>
    /// Single throws unless exactly one attribute has this key, so a test project that leaves it
    /// out gets no path at all.
    /// </summary>
    private static readonly string repository = typeof(Built)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "Repository")
        .Value!;

    public static string Sources => Path.Combine(repository, "content");

    public static string Output => Path.Combine(repository, "artifacts", "content");

    public static string Shipped(string path) => Path.Combine(Output, "shipped", path);

    public static string Server(string path) => Path.Combine(Output, "server", path);

    /// <summary>The file as the server finds it, in either set.</summary>
    public static string Served(string path) => File.Exists(Server(path)) ? Server(path) : Shipped(path);

    public static JsonNode Node(string file) => JsonNode.Parse(File.ReadAllText(file))!;

    public static Dictionary<string, string> Table(string file) =>
        Json.Read<Dictionary<string, string>>(File.ReadAllText(file));
}

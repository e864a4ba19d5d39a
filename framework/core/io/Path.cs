namespace Orvo.IO;

/// <summary>Joins path parts without inspecting them: unlike in .NET, a rooted part does not discard those before it.</summary>
public static class Path
{
    public static string Combine(params string[] parts) => string.Join(System.IO.Path.DirectorySeparatorChar, parts);
}

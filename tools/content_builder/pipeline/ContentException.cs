using System.Text.Json;
using System.Xml;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>A fault in a source file, named by its path within the content folder.</summary>
public sealed class ContentException(string file, string reason) : Exception($"{file}: {reason}")
{
    public string File => file;

    public string Reason => reason;

    /// <summary>Runs a step that reads <paramref name="file"/>, and lays its parse errors at that file's door.</summary>
    public static T Blame<T>(string file, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is JsonException or XmlException or FormatException)
        {
            throw new ContentException(file, error.Message);
        }
    }
}

namespace Orvo.Engine;

/// <summary>A stretch of a label's text between link tags. Several links may have the same id.</summary>
public sealed class TextLink(string id)
{
    public string Id { get; } = id;
}

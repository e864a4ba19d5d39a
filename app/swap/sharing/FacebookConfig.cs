namespace Ostralbum.Social.Models;

/// <summary>The words of a share, wherever it then goes.</summary>
public sealed class FacebookConfig(Dictionary<string, object?> values) : Model(values)
{
    /// <summary>The subject line.</summary>
    public string name => Val(nameof(name), "");
    public string link => Val(nameof(link), "");
    public string picture => Val(nameof(picture), "");
    public string description => Val(nameof(description), "");

    /// <summary>What tracking is told has been shared.</summary>
    public string kind => Val(nameof(kind), "");
}

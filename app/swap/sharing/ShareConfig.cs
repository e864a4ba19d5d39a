namespace Ostralbum.Social.Models;

/// <summary>The reply to a share request.</summary>
public sealed class ShareConfig
{
    public FacebookConfig? facebook { get; init; }
}

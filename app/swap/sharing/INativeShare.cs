using Ostralbum.Social.Models;

namespace Ostralbum.Social.Services;

/// <summary>The system's share sheet.</summary>
public interface INativeShare
{
    /// <summary>Raised when the sheet has closed, whether or not anything was shared.</summary>
    Signal DoneSignal { get; }

    void Share(ShareItem item);
}

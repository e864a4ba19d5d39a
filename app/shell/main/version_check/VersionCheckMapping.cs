namespace Ostralbum.Main;

/// <summary>The parts of the version check's screen.</summary>
public sealed class VersionCheckMapping : ViewMapping
{
    public Node VersionMismatch = null!;
}

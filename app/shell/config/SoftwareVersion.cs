namespace Ostralbum.Models;

/// <summary>The version of the game, or the newest one that the boot server knows.</summary>
public sealed class SoftwareVersion(string version) : Orvo.Types.SoftwareVersion(version);

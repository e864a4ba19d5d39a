namespace Orvo.Types;

/// <summary>A dotted version of two to four numbers. A missing number sorts before any other: 1.2 before 1.2.0.</summary>
public class SoftwareVersion(string version) : IEquatable<SoftwareVersion>, IComparable<SoftwareVersion>
{
    public Version SemanticVersion { get; set; } = Version.Parse(version);

    public int Major => SemanticVersion.Major;

    public int Minor => SemanticVersion.Minor;

    /// <summary>The third number, or -1 when there are only two.</summary>
    public int Patch => SemanticVersion.Build;

    public int CompareTo(SoftwareVersion? other) => SemanticVersion.CompareTo(other?.SemanticVersion);

    public bool Equals(SoftwareVersion? other) => SemanticVersion.Equals(other?.SemanticVersion);

    /// <summary>A text is read as a version first; one that is none is not equal.</summary>
    public override bool Equals(object? obj) =>
        obj is string text
            ? Version.TryParse(text, out var other) && SemanticVersion.Equals(other)
            : Equals(obj as SoftwareVersion);

    public override int GetHashCode() => SemanticVersion.GetHashCode();

    public override string ToString() => SemanticVersion.ToString();
}

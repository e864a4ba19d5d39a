namespace Orvo.Engine;

/// <summary>
/// A component whose content asks for a size. It reports changes through <see cref="Node.InvalidateContent"/>.
/// </summary>
public interface IMeasurable
{
    /// <summary>The width at which nothing has to wrap or shrink.</summary>
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

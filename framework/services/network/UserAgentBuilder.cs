/*
 * Collects components in the order they are added and joins their texts with single spaces when
 * ToString runs; Append returns the builder, so calls can be chained.
 */
namespace Orvo.Network;

/// <summary>Forms a user-agent text from components of the shape "name/version (comment)".</summary>
public sealed class UserAgentBuilder
{
    private readonly List<Component> components = [];

    public UserAgentBuilder() { }

    public UserAgentBuilder(string? name, string? version = null, string? comment = null) =>
        Append(name, version, comment);

    public UserAgentBuilder Append(string? name, string? version = null, string? comment = null)
    {
        components.Add(new Component(name, version, comment));
        return this;
    }

    public override string ToString() => components.Join(" ");

    private sealed record Component(string? Name, string? Version, string? Comment)
    {
        /// <summary>
        /// A null or empty part is left out together with its punctuation: ("App", "1.2", null)
        /// gives "App/1.2", and ("App", null, "x") gives "App (x)".
        /// </summary>
        public override string ToString() =>
            Name
            + (string.IsNullOrEmpty(Version) ? "" : $"/{Version}")
            + (string.IsNullOrEmpty(Comment) ? "" : $" ({Comment})");
    }
}

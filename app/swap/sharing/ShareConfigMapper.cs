/*
 * Reads the words of a share from the reply's facebook entry, copying only the known keys into the
 * model.
 */
namespace Ostralbum.Social.Models;

/// <summary>Reads the reply to a share request.</summary>
public sealed class ShareConfigMapper : ReadOnlyMapper<ShareConfig>
{
    private readonly FacebookConfigMapper textMapper = new();

    public override ShareConfig Read(Dictionary<string, object?>? data) =>
        new() { facebook = Reader.Nested(data, "facebook", textMapper) };

    public sealed class FacebookConfigMapper : ReadOnlyMapper<FacebookConfig>
    {
        /// <summary>
        /// These must match the property names of FacebookConfig, which looks its values up by
        /// nameof; a key left out here leaves its property empty.
        /// </summary>
        private static readonly string[] Keys = ["name", "link", "picture", "description", "kind"];

        public override FacebookConfig Read(Dictionary<string, object?>? data)
        {
            var values = new Dictionary<string, object?>();
            Keys.ForEach(key => values[key] = Reader.String(data, key));
            return new(values);
        }
    }
}

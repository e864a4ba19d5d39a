/*
 * Reads the address and its label, both with empty text as the fallback, so neither needs a null
 * check.
 */
namespace Ostralbum.Challenges.Mappers.ChallengeTask.Code;

/// <summary>Reads where a code is hidden.</summary>
public sealed class HiddenOnWebsiteMapper : ReadOnlyMapper<Models.ChallengeTask.Code.HiddenOnWebsite>
{
    public override Models.ChallengeTask.Code.HiddenOnWebsite Read(Dictionary<string, object?>? data) =>
        new(Reader.StringOrEmpty(data, "url"), Reader.StringOrEmpty(data, "label"));
}

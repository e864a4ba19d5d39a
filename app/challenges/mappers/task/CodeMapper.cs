/*
 * Splits a code task into a website with a hidden code, single codes and multi codes. Each key
 * that holds an object goes to its mapper, and the others become null.
 */
using Ostralbum.Challenges.Mappers.ChallengeTask.Code;

namespace Ostralbum.Challenges.Mappers.ChallengeTask;

/// <summary>Reads a task that is done with codes.</summary>
public sealed class CodeMapper : ReadOnlyMapper<Models.ChallengeTask.Code>
{
    public override Models.ChallengeTask.Code Read(Dictionary<string, object?>? data) =>
        new(
            ObjectReader.Nested(data, "hidden_on_website", new HiddenOnWebsiteMapper()),
            ObjectReader.Nested(data, "single_codes", new SingleCodesMapper()),
            ObjectReader.Nested(data, "multi_codes", new MultiCodesMapper())
        );
}

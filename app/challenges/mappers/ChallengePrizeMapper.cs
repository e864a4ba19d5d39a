/*
 * Copies three texts into a ChallengePrize without checking them; whether there is a label is left
 * to ChallengePrize.IsValid.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Mappers;

/// <summary>Reads what a challenge can win.</summary>
public sealed class ChallengePrizeMapper : ReadOnlyMapper<ChallengePrize>
{
    public override ChallengePrize Read(Dictionary<string, object?>? data) =>
        new(Reader.String(data, "label"), Reader.String(data, "description"), Reader.String(data, "image_url"));
}

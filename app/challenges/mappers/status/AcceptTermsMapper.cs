namespace Ostralbum.Challenges.Mappers.ChallengeStatus.Requirements;

/// <summary>Reads where the terms are, and whether they are accepted.</summary>
public sealed class AcceptTermsMapper : ReadOnlyMapper<Models.ChallengeStatus.Requirements.AcceptTerms>
{
    public override Models.ChallengeStatus.Requirements.AcceptTerms Read(Dictionary<string, object?>? data) =>
        new(Reader.String(data, "terms_url"), Reader.Bool(data, "fulfilled"));
}

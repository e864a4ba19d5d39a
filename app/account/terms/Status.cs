namespace Ostralbum.TermsAndConditions.Models;

/// <summary>The current terms, and whether the player has accepted them.</summary>
public sealed class Status(Dictionary<string, object?> data) : Model(data)
{
    public bool terms_accepted => this[Api.Properties.Status.terms_accepted] is true;
    public string terms_content => Val(Api.Properties.Status.terms_content, "");
}

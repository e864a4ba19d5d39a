namespace Ostralbum.WebViews;

/// <summary>Opens the pages of the album's web site inside the game.</summary>
public interface IEntry
{
    void EnterChallengeTerms(string? url);
    void EnterRankings();
    void EnterRules();
    void EnterTermsAndConditions();
    void EnterPrivacyTerms();
    void EnterPrizes();

    /// <summary>Does nothing for a collector without a profile.</summary>
    void EnterPublicProfile(UserInfo.PublicProfile? profile);
    void EnterFaq();
}

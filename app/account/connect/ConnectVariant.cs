namespace Ostralbum.Account.Models;

/// <summary>Where a guest was asked to complete the account, which decides how the connect dialog puts it.</summary>
public static class ConnectVariant
{
    public const string Default = "";
    public const string FromChallenges = "FromChallenges";
    public const string FromCodes = "FromCodes";
    public const string FromCollectorsTeam = "FromCollectorsTeam";
    public const string AsInterstitial = "AsInterstitial";
}

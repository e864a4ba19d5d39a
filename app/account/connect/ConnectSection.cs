using System.Linq;
using Ostralbum.Account.Models;
using Routes = Ostralbum.Screens.Account;

namespace Ostralbum.Account.Views.Connect;

/// <summary>The route, the layout and the words of the connect dialog for one <see cref="ConnectVariant"/>.</summary>
/// <param name="Topic">The part of the translation keys that tells the variants apart.</param>
public sealed record ConnectSection(string Variant, string Route, string Path, string Topic, string Art)
{
    private const string Layout = "Account/Section - Connect";

    public static readonly Generic.IReadOnlyList<ConnectSection> All =
    [
        new(ConnectVariant.Default, Routes.ConnectProfile, Layout, "default", "pass"),
        new(
            ConnectVariant.FromChallenges,
            Routes.ConnectProfileFromChallenges,
            $"{Layout} from Challenges",
            "challenges",
            "cup"
        ),
        new(ConnectVariant.FromCodes, Routes.ConnectProfileFromCodes, $"{Layout} from Codes", "codes", "code"),
        new(
            ConnectVariant.FromCollectorsTeam,
            Routes.ConnectProfileFromCollectorsTeam,
            $"{Layout} from CollectorsTeam",
            "team",
            "team"
        ),
        new(
            ConnectVariant.AsInterstitial,
            Routes.ConnectProfileAsInterstitial,
            $"{Layout} as Interstitial",
            "interstitial",
            "stickers"
        ),
    ];

    /// <summary>An unknown variant gets the default dialog.</summary>
    public static string RouteFor(string variant) =>
        All.FirstOrDefault(section => section.Variant == variant)?.Route ?? Routes.ConnectProfile;
}

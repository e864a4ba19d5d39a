/*
 * Holds the route names by which sections are reached. Bindings maps those in Account to views,
 * and mediators and popups hand them to the switcher. The ConnectProfile names lead to the same
 * view, and ConnectSection.RouteFor picks one by variant.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Account
    {
        public const string AutoLogin = "AutoLogin";
        public const string NewAccount = "NewAccount";
        public const string Login = "Login";
        public const string LoginNotification = "LoginNotification";
        public const string PasswordReset = "PasswordReset";
        public const string ConnectProfile = "ConnectProfile";
        public const string ConnectProfileFromChallenges = "ConnectProfileFromChallenges";
        public const string ConnectProfileFromCodes = "ConnectProfileFromCodes";
        public const string ConnectProfileFromCollectorsTeam = "ConnectProfileFromCollectorsTeam";
        public const string ConnectProfileAsInterstitial = "ConnectProfileAsInterstitial";
        /// <summary>
        /// Leads to no dialog: its mediator stores the wish to connect and loads the sign-in scene,
        /// where a ConnectProfile route follows.
        /// </summary>
        public const string StartConnect = "StartConnect";
    }

    public static class Profile
    {
        public const string Update = "ProfileUpdate";
    }

    public static class TermsAndConditions
    {
        public const string Confirm = "TermsAndConditions";
    }
}

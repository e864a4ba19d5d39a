/*
 * Gathers the values the game is built with, grouped in nested classes by the feature they serve.
 * Constants and readonly fields carry what is fixed in the build, while the properties that call
 * Host.Setting look their value up again on each read, so no copy is kept here. Version is read
 * from the assembly's informational version when the class is initialised, and without that
 * attribute the initialisation fails. The build service takes its own path: createBuild makes it,
 * a RunLocal holds it, Build hands it out, and CurrentBuild asks it for the selected
 * configuration.
 */
using System.Reflection;
using Orvo.Build;

namespace Ostralbum;

/// <summary>What is fixed when the game is built. Values that belong to a deployment come from the host's settings.</summary>
public static partial class AppConfig
{
    public const int BuildNumber = 35;
    public const string AppName = "Ostralbum";
    public const string BundleIdentifier = "com.halvor.ostralbum";
    public const string UrlScheme = "ostralbum";

    // The build's Version property, which the executable and the server carry too.
    public static readonly SoftwareVersion Version = new(
        typeof(AppConfig).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion
    );

    /// <summary>
    /// The RunLocal receives createBuild as a factory, so the service is reached through Build and
    /// not constructed by callers.
    /// </summary>
    private static readonly RunLocal<IBuildService> build = new(createBuild);

    public static IBuildService Build => build.Value;

    /// <summary>
    /// Turns a missing selection into an exception at once, so callers get a configuration and need
    /// no null check of their own.
    /// </summary>
    public static IBuildConfig CurrentBuild =>
        Build.CurrentConfig ?? throw new InvalidOperationException("No build configuration is selected.");

    public static string iOSDeveloperTeam => Host.Setting("Store:DeveloperTeam");
    public static string UniversalLinkHost => Host.Setting("Links:UniversalHost");
    public static string DynamicLinkHost => Host.Setting("Links:DynamicHost");

    private static AppBuildService createBuild()
    {
        var service = new AppBuildService();
        // The name is fixed, while the server address and the development flag come from the host.
        // A development run therefore still carries the name "production", and only the flag tells
        // the two apart.
        service.RegisterConfig(new AppBuildConfig("production", Host.Setting("Server:Url"), Host.IsDevelopment));
        return service;
    }

    public static class Account
    {
        public static bool UseAutoLogin => true;
    }

    public static class Achievements
    {
        /// <summary>
        /// Readonly protects the reference, not the elements. Readers share this one array, so
        /// treat it as read-only.
        /// </summary>
        public static readonly string[] TypesWithConfetti =
        [
            "level_up",
            "album_teams",
            "album_completed",
            "golden_album_completed",
            "group_completed",
        ];
    }

    public static class AppIcons
    {
        public const string iOS = "Assets/Icons/app-icon.png";

        /// <summary>
        /// The legacy icons have no prefix and are named by number alone: "192" becomes
        /// "Assets/Icons/android/192.png". Each read builds a new array.
        /// </summary>
        public static string[] AndroidLegacy => android("", "192 144 96 72 48 36");
        public static string[] AndroidBackgrounds => android("adaptiveBackground--", Densities);
        public static string[] AndroidForegrounds => android("adaptiveForeground--", Densities);

        /// <summary>
        /// The background and foreground icons share this list, so a density added here needs a
        /// picture in both sets.
        /// </summary>
        private const string Densities = "xxxhdpi xxhdpi xhdpi hdpi mdpi ldpi";

        /// <summary>
        /// Makes one path for each name in variants, in the same order. With the prefix
        /// "adaptiveBackground--", the variant "hdpi" gives
        /// "Assets/Icons/android/adaptiveBackground--hdpi.png". Names must be parted by exactly one
        /// space, since a double space would yield an empty name and a path without a variant.
        /// </summary>
        private static string[] android(string prefix, string variants) =>
            Array.ConvertAll(variants.Split(' '), variant => $"Assets/Icons/android/{prefix}{variant}.png");
    }

    public static class Assets
    {
        public const string ManifestFile = "manifest_update.json";
        public const string StickerConfigFile = "config.json";
        public const string BundleExtension = ".engine3d";
        public const string FallbackTexturePath = "Textures/FileNotFound";

        /// <summary>The bundles whose pictures are cut-outs, which need a ground beneath them.</summary>
        public static readonly Set<string> TransparentSlices = new(
            (
                "ARG AUS BEL BRA CAN CMR CRC CRO DEN ECU ENG ESP FRA GER GHA IRN "
                + "JPN KOR KSA MAR MEX NED POL POR QAT SEN SRB SUI TUN URU USA WAL"
            ).Split(' ')
        );

        public static class Paths
        {
            /// <summary>
            /// These folders end in a slash, so that a file name can be appended directly.
            /// </summary>
            public const string babel = "babel/";
            public const string config = "config/";
            public const string images = "enginebundles/stickers/";
        }
    }

    public static class RestfulApi
    {
        public const string Endpoint = "mobile/";
    }

    public static class I18n
    {
        public const string BabelProject = "ostralbum";
        public const string DefaultLocale = "en";

        public static readonly string[] InitialLocales = ["en", "de", "es", "fr", "it", "pt", "pt-BR"];
        /// <summary>
        /// The same seven languages in the same order as InitialLocales, but the regional one is
        /// written with an underscore, "pt_BR" instead of "pt-BR". A language added to one list has
        /// to be added to the other in its own spelling.
        /// </summary>
        public static readonly string[] iOSNativeLocales = ["en", "de", "es", "fr", "it", "pt", "pt_BR"];
    }

    public static class DeviceSettings
    {
        /// <summary>The screen never sleeps.</summary>
        public const int ScreenSleepTimeout = -2;
        public const int HighResolutionLimit = 1200;
    }

    public static class Push
    {
        public static string FCMSenderID => Host.Setting("Push:SenderId");
    }

    public static class SwapRequests
    {
        public const int MaxSwapRequests = 3;
        public const int MaxStickers = 5;
        public const int MaxGroups = 3;

        public static readonly string[] NotSwappableGroupUids = ["VEKA", "VEKO", "KWN"];
    }

    public static class WebViews
    {
        public static string FallbackUrl => Host.Setting("Links:Website");
    }

    public static class Ostra
    {
        /// <summary>Each translation of the consent adds its language to this address.</summary>
        public static string PrivacyPage => Host.Setting("Links:Privacy");

        public static class Auth
        {
            /// <summary>
            /// The scheme here is the bundle identifier, not UrlScheme, so changing
            /// BundleIdentifier also changes the address to which the sign-in returns. It can be a
            /// constant only because each part of it is one.
            /// </summary>
            public const string RedirectURI = $"{BundleIdentifier}://auth/ostra/callback";

            /// <summary>
            /// This address and the token address are both built on the setting "Identity:Host".
            /// The path adds its own leading slash, so the setting should not end in one.
            /// </summary>
            public static string AuthorizationEndpoint => $"{Host.Setting("Identity:Host")}/as/authorize";
            public static string TokenEndpoint => $"{Host.Setting("Identity:Host")}/as/token";
            public static string ClientId => Host.Setting("Identity:ClientId");
            public static string ClientSecret => Host.Setting("Identity:ClientSecret");

            /// <summary>
            /// Each read creates a new dictionary, so a caller may add to its copy without touching
            /// anyone else's.
            /// </summary>
            public static Dictionary<string, string> AdditionalParameters =>
                new()
                {
                    ["campaign"] = "corvel",
                    ["context"] = "app",
                    ["appID"] = $"{AppName} {Version}",
                    ["campaignId"] = "corvel",
                };
        }

        public static class Adobe
        {
            public static string Environment => Host.Setting("Analytics:Environment");
        }
    }

    public static class Credits
    {
        public static string CorvelLink => Host.Setting("Links:Publisher");
        public static string SponsorLink => Host.Setting("Links:Sponsor");
        public static string AssociationLink => Host.Setting("Links:Association");
        public static string HalvorLink => Host.Setting("Links:Studio");
    }

    public static class TeamTavrin
    {
        public const string DeepLinkPath = "/deep/team-tavrin";

        public static string PromoUrl => Host.Setting("Links:Promo");
    }

    public static class AppsFlyer
    {
        public static string ApiKey => Host.Setting("Analytics:AttributionKey");
        public static string AppleAppId => Host.Setting("Store:AppId");
    }

    public static partial class OfflineMode
    {
        /// <summary>True unless the game was started against a server.</summary>
        public static bool Enabled => Host.Setting("Online") != "true";
    }
}

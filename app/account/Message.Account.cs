/*
 * Names the requests that go to the boot server, grouped by topic. A teller passes one of them to
 * the API together with its data, as ConnectTeller does with Connect.WithOstra. The constants may
 * be renamed freely, but the strings are an agreement with the server and have to match it
 * exactly.
 */
namespace Ostralbum;

public static partial class Message
{
    /// <summary>The boot server's paths.</summary>
    public static partial class Mobile
    {
        public const string Version = "version";
        public const string Boot = "boot";
        public const string RegisterDeviceToken = "register_device_token";

        public static class Session
        {
            public const string LoginViaAccessToken = "session/login_via_access_token";
            public const string LoginViaCredentials = "session/login_via_credentials";
            public const string LoginViaDevice = "session/login_via_device";
            /// <summary>
            /// Not to be mixed up with Connect.WithOstra, with which ConnectTeller sends a guest's
            /// access token beside the jwt.
            /// </summary>
            public const string LoginViaOstra = "session/login_via_ostra";
            public const string Disconnect = "session/disconnect";
            public const string ResetPassword = "session/reset_password";
        }

        public static class Connect
        {
            public const string WithOstra = "connect/with_ostra";
        }

        public static class Profile
        {
            public const string Status = "user_profile/status";
            public const string Update = "user_profile/update";
        }

        /// <summary>
        /// Paths can't be derived from the class names: this one has no prefix, while those in
        /// Session begin with "session/".
        /// </summary>
        public static class Registration
        {
            public const string Countries = "countries";
        }

        public static class TermsAndConditions
        {
            public const string Status = "terms_accepted";
            public const string Accept = "accept_terms";
        }
    }
}

/*
 * Gives tracking cases one way to send an action. TrackAction builds a fresh context from the
 * player, the screen and the language, lays the caller's data over it and passes the result to the
 * Adobe service. Later entries replace earlier ones with the same key, so the order of the steps
 * decides which value is sent.
 */
using Ostralbum.Adobe.Services;

namespace Ostralbum.Adobe.Cases;

/// <summary>Sends actions with a context that describes the player, the screen and the language.</summary>
public abstract class AbstractTrackingCase
{
    [Inject]
    public Tracking.Services.IPlugin Plugin { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IAdobeService AdobeService { get; set; } = null!;

    /// <summary>
    /// The missing id is tested first, so a player without one counts as not logged in even if
    /// Guest is true.
    /// </summary>
    private string userStatus =>
        string.IsNullOrEmpty(Plugin.UserUid) ? Values.NotLoggedIn
        : Plugin.Guest ? Values.GuestLoggedIn
        : Values.CompleteLoggedIn;

    /// <summary>
    /// The data is copied into the new context and is not itself changed. An entry for pageName in
    /// it, for example, replaces the current screen's name.
    /// </summary>
    public void TrackAction(string name, Dictionary<string, string>? data = null)
    {
        var context = currentContext();
        data?.ForEach((key, value) => context[key] = value);
        // Set last, so that the caller's data cannot replace the action's name.
        context[Names.EventType] = name;
        AdobeService.TrackAction(name, context);
    }

    /// <summary>
    /// Leaves out the page and the two ids while they are null or empty, but sets the app id,
    /// language and status each time.
    /// </summary>
    private Dictionary<string, string> currentContext()
    {
        var context = new Dictionary<string, string> { [Names.AppId] = Values.AppId };
        addIfKnown(Names.PageName, Switcher.Current?.Name);
        addIfKnown(Names.GameUserId, Plugin.UserUid);
        context[Names.UserLanguage] = Babel.CurrentLocale.OrvoValue;
        addIfKnown(Names.OstraId, Plugin.OstraId);
        context[Names.UserStatus] = userStatus;
        // Comes after the standard entries and can therefore replace them. Null tracking data
        // counts as empty.
        foreach (var (key, value) in Plugin.TrackingData ?? [])
        {
            // The context holds only text, so numbers, flags and nulls are skipped, not converted.
            if (value is string text)
                context[key] = text;
        }

        return context;

        void addIfKnown(string key, string? value)
        {
            if (!string.IsNullOrEmpty(value))
                context[key] = value;
        }
    }

    /// <summary>
    /// Keys of the context. Two values under one key would overwrite each other, so the names have
    /// to stay distinct.
    /// </summary>
    public static class Names
    {
        public const string EventType = "eventType";
        public const string AppId = "appid";
        public const string UserStatus = "userStatus";
        public const string OstraId = "ostraID";
        public const string GameUserId = "gameUserID";
        public const string UserLanguage = "userLanguage";
        public const string PageName = "pageName";
        public const string CodeType = "codeType";
        public const string ProductType = "productType";
    }

    /// <summary>
    /// Fixed values for the context; userStatus picks one of the last three.
    /// </summary>
    public static class Values
    {
        public const string AppId = "zaw-album-app";
        public const string NotLoggedIn = "not-logged-in";
        public const string GuestLoggedIn = "guest-logged-in";
        public const string CompleteLoggedIn = "complete-logged-in";
    }
}

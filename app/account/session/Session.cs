using Ostralbum.Account.Models.LoginSession;

namespace Ostralbum.Account.Models;

/// <summary>The signed-in account. One instance lasts through all scenes.</summary>
public sealed class Session : Model
{
    public const string GLOBAL = "ACCOUNT_SESSION_GLOBAL";

    public Session() { }

    public Session(Dictionary<string, object?> answer)
        : base(answer) { }

    public Login Login { get; } = new();
    public UserProfile UserProfile { get; } = new();
    public LoginSession.WebViews WebViews { get; } = new();
    public Notification Notification { get; } = new();

    /// <summary>Further analytics fields, chosen by the server.</summary>
    public Dictionary<string, object?> Tracking { get; private set; } = [];

    public string access_token
    {
        get => Val(Props.AccessToken, "");
        set => this[Props.AccessToken] = value;
    }

    public bool HasAccessToken => access_token != "";

    /// <summary>Merges the answer to a login or a connect. Only the tracking fields are replaced as a whole.</summary>
    public override void Update(Dictionary<string, object?> data)
    {
        take(Props.Login, Login.Update);
        take(Props.WebViews, WebViews.Update);
        take(Props.Profile, UserProfile.Update);
        take(Props.Notification, Notification.Update);
        take(Props.Tracking, fields => Tracking = fields);
        base.Update(data);

        void take(string key, Action<Dictionary<string, object?>> apply)
        {
            if (data.Get(key) is Dictionary<string, object?> part)
                apply(part);
        }
    }

    /// <summary>Forgets everything but the notification.</summary>
    public override void Clear()
    {
        Login.Clear();
        UserProfile.Clear();
        WebViews.Clear();
        Tracking = [];
        base.Clear();
    }

    public override string ToString() => $"<Session: {Login}, {UserProfile}, {WebViews}, {Notification}>";

    public static class Props
    {
        public const string AccessToken = "access_token";
        public const string Login = "login";
        public const string WebViews = "web_views";
        public const string Profile = "profile";
        public const string Notification = "notification";
        public const string Tracking = "tracking";
    }
}

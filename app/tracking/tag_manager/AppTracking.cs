/*
 * Translates game events into named tag manager actions. SignalsObserver connects each handler to
 * a tracking signal; the handler picks an action name, sometimes adds one context value, and
 * passes both to the inherited TrackAction. Some events are dropped on purpose, when their
 * context, type or click has no action here. The class keeps no state of its own and asks the
 * injected plugin about offline mode and golden stickers.
 */
namespace Ostralbum.Adobe.Cases;

/// <summary>Says which action of the tag manager each of the game's events is.</summary>
public sealed class AppTracking : AbstractTrackingCase
{
    [Inject]
    public Services.IPlugin AppPlugin { get; set; } = null!;

    public void Launch()
    {
        // A launch is reported only in offline mode; an online launch sends nothing from here.
        if (AppPlugin.OfflineMode)
            TrackAction(Actions.LaunchStaticVersion);
    }

    public void OpenPack() => TrackAction(Actions.OpenPack);

    public void CodeActivate(CodeActivatePayload? payload)
    {
        // The order of the arms matters: a multi code counts as "promo" even when it also names a
        // market. Otherwise a non-empty market is sent as it stands, so a market "xy" gives "xy".
        // A null payload, and a null or empty market, end in the fallback "pu".
        var type = payload switch
        {
            { is_multi_code: true } => CodeTypes.Promo,
            { market: { Length: > 0 } market } => market,
            _ => CodeTypes.Fallback,
        };
        TrackAction(Actions.CodeActivate, new() { [Names.CodeType] = type });
    }

    /// <summary>
    /// The two parameters match the arguments of the signal, but neither is sent, so all channels
    /// count as the same action.
    /// </summary>
    public void Share(string channel, string content) => TrackAction(Actions.Share);

    public void ExecuteSwap() => TrackAction(Actions.ExecuteSwap);

    /// <summary>
    /// A sticker that the repository does not find, or that has no info, counts as not golden and
    /// is reported as an ordinary glue.
    /// </summary>
    public void GlueSticker(long stickerId) =>
        TrackAction(AppPlugin.IsGoldenSticker(stickerId) ? Actions.GlueGoldenSticker : Actions.GlueSticker);

    public void Scan(string context, string uid)
    {
        // The uid travels as the product type for the two product contexts only. A local sticker
        // is reported without its uid, and an unknown context sends nothing.
        if (context == ScanContexts.LocalStickers)
            TrackAction(Actions.ScanLocalSticker);
        else if (context == ScanContexts.BrumoProducts)
            TrackAction(Actions.ScanBrumoProduct, new() { [Names.ProductType] = uid });
        else if (context == ScanContexts.CorvelCovers)
            TrackAction(Actions.ScanCorvelProduct, new() { [Names.ProductType] = uid });
    }

    public void Achievement(string uid, string? type)
    {
        // The type decides, not the uid: "album_a" becomes "album_30" and "album_b" becomes
        // "album_60". A null or unlisted type gives null, which the check below turns into no
        // report at all.
        var action = type switch
        {
            Achievements.AlbumA => Actions.Album30,
            Achievements.AlbumB => Actions.Album60,
            Achievements.AlbumC => Actions.Album90,
            Achievements.AlbumCompleted => Actions.AlbumCompleted,
            Achievements.ChallengeCompleted => Actions.ChallengeCompleted,
            Achievements.GroupCompleted => Actions.GroupCompleted,
            _ => null,
        };
        if (action is not null)
            TrackAction(action);
    }

    public void CollectorsGroup_Create() => TrackAction(Actions.TeamCreate);

    public void CollectorsGroup_Join() => TrackAction(Actions.TeamJoin);

    public void CollectorsGroup_Leave() => TrackAction(Actions.TeamLeave);

    public void CollectorsGroup_SendMessage() => TrackAction(Actions.TeamSendMessage);

    public void DownloadPDF() => TrackAction(Actions.DownloadPdf);

    public void SSO_Start() => TrackAction(Actions.SsoStart);

    public void SSO_Success() => TrackAction(Actions.SsoSuccess);

    public void SSO_Cancel() => TrackAction(Actions.SsoCancel);

    public void VideoPlay() => TrackAction(Actions.VideoPlay);

    public void Click(ClickEvent clickEvent)
    {
        // Only the two connect clicks have an action; other clicks pass without a report.
        if (clickEvent == ClickEvent.ConnectLogin)
            TrackAction(Actions.ConnectLogin);
        else if (clickEvent == ClickEvent.ConnectRegister)
            TrackAction(Actions.ConnectRegister);
    }

    /// <summary>
    /// These texts are sent unchanged as action names. Editing one makes the same event arrive
    /// under a different name, so they must agree with whatever evaluates the reports.
    /// </summary>
    public static class Actions
    {
        public const string LaunchStaticVersion = "launch__static_version";
        public const string OpenPack = "pack__open";
        public const string CodeActivate = "code__activate";
        public const string Share = "share_via_social";
        public const string ExecuteSwap = "swap__execute";
        public const string GlueSticker = "sticker__glue";
        public const string GlueGoldenSticker = "golden_sticker__glue";
        public const string ScanLocalSticker = "scan__local_sticker";
        public const string ScanBrumoProduct = "scan__brumo_product";
        public const string ScanCorvelProduct = "scan__corvel_product";
        public const string Album30 = "album_30";
        public const string Album60 = "album_60";
        public const string Album90 = "album_90";
        public const string AlbumCompleted = "album_completed";
        public const string ChallengeCompleted = "challenge_completed";
        public const string GroupCompleted = "group_completed";
        public const string TeamCreate = "team__create";
        public const string TeamJoin = "team__join";
        public const string TeamLeave = "team__leave";
        public const string TeamSendMessage = "team__send_message";
        public const string DownloadPdf = "pdf__download";
        public const string SsoStart = "OSTRASSO__started";
        public const string SsoSuccess = "OSTRASSO__success";
        public const string SsoCancel = "OSTRASSO__canceled";
        public const string VideoPlay = "tavrining_video__play";
        public const string ConnectLogin = "connect__start_login";
        public const string ConnectRegister = "connect__start_register";
    }

    /// <summary>
    /// Compared with the scan's context by exact, case-sensitive equality, so a value spelt
    /// differently is silently ignored.
    /// </summary>
    public static class ScanContexts
    {
        public const string LocalStickers = "local_stickers";
        public const string BrumoProducts = "brumo_products";
        public const string CorvelCovers = "corvel_covers";
    }

    public static class CodeTypes
    {
        public const string Promo = "promo";
        public const string Fallback = "pu";
    }

    /// <summary>
    /// Values of an achievement's type that the game hands in. They are matched, not sent; the
    /// names that are sent stand in Actions.
    /// </summary>
    public static class Achievements
    {
        public const string AlbumA = "album_a";
        public const string AlbumB = "album_b";
        public const string AlbumC = "album_c";
        public const string AlbumCompleted = "album_completed";
        public const string ChallengeCompleted = "challenge_completed";
        public const string GroupCompleted = "group_completed";
    }
}

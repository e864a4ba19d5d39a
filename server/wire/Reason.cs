namespace Ostralbum.LocalServer;

/// <summary>Why a request is refused. The game shows the translation of "errors." and the name in snake case.</summary>
internal enum Reason
{
    /// <summary>Whatever went wrong on the server's side. The game has its own text for it, as for a failed reply.</summary>
    UnexpectedReply,

    InvalidRequest,
    LoginRequired,
    AccountRequired,

    WrongCredentials,
    SignInPaused,
    InvalidEmail,
    EmailTaken,
    WeakPassword,
    InvalidToken,
    AccountNotFound,
    AlreadyConnected,
    IdentityHasAlbum,

    NoPacks,
    DailyPacksNotReady,
    UnknownSticker,
    StickerNotHeld,
    WrongSlot,
    AlreadyGlued,

    CodeUnknown,
    CodeUsed,
    AlreadyScanned,

    SwapRequestNotFound,
    SwapRequestLimit,
    SwapRequestInvalid,
    NotSwappable,
    SwapNotFound,

    NotInTeam,
    AlreadyInTeam,
    WrongTeamPassword,
    TeamFull,
    TeamTextInvalid,
    LeaderOnly,
    LeaderLeavesLast,
    MemberNotFound,
    MessageNotFound,
    MessageInvalid,

    ChallengeNotFound,
    ChallengeClosed,
    ChallengeRequirements,
    CheckInNotNeeded,
    CheckInNotEarned,
}

/*
 * Tells tracked buttons apart; None comes first and so is the value of a TrackClick whose event
 * was not set.
 */
namespace Ostralbum.Tracking.Models;

/// <summary>The buttons whose clicks are tracked.</summary>
public enum ClickEvent
{
    None,
    LoginGuest,
    LoginVusk,
    UpdateProfileSubmit,
    OpenPack,
    GlueSticker,
    CollectorsTeamCreate,
    CollectorsTeamJoin,
    GetDailyPacks,
    SwapRequestsNew,
    EnterCodeSubmit,
    ChallengeParticipate,
    UnlockSelectBrumoProducts,
    UnlockSelectLocalStickers,
    ConnectRegister,
    ConnectLogin,
}

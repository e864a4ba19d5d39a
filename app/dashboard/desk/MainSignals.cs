namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>What the desk's widgets ask for. Only the desk's mediator decides where a request leads.</summary>
public sealed class MainSignals
{
    public Signal NavSwapStack { get; } = new();
    public Signal NavTempStack { get; } = new();
    public Signal NavAlbum { get; } = new();
    public Signal NavSwapRequests { get; } = new();
    public Signal NavSettings { get; } = new();
    public Signal NavRules { get; } = new();
    public Signal NavTerms { get; } = new();
    public Signal NavPrivacyTerms { get; } = new();
    public Signal NavPrizes { get; } = new();
    public Signal NavCredits { get; } = new();
    public Signal NavCollectorsTeam { get; } = new();
    public Signal NavRanking { get; } = new();
    public Signal NavDownloadWallpaper { get; } = new();
    public Signal NavOpenPack { get; } = new();
    public Signal NavExecuteSwap { get; } = new();
    public Signal NavShareAlbumProgress { get; } = new();
    public Signal NavMagicCube { get; } = new();
    public Signal NavPillar { get; } = new();
    public Signal NavChallenges { get; } = new();
    public Signal DirectEnterCode { get; } = new();
    public Signal NavConnect { get; } = new();
    public Signal NavFaq { get; } = new();
    public Signal NavInvite { get; } = new();
    public Signal NavPublicProfile { get; } = new();

    /// <summary>Not a request: the desk's widgets have arrived at their places.</summary>
    public Signal MainIsIn { get; } = new();

    /// <summary>Not a request: the desk begins to leave for a section in which the code cube has no part.</summary>
    public Signal LeavesWithoutCube { get; } = new();
}

/*
 * Turns clicks into a signal or an opened link, and hands over between the drawn album and the
 * real book. Init must come first, as both transitions use the mapping that it fetches.
 */
using Orvo.EngineExtensions;

namespace Ostralbum.OfflineMode.Views;

/// <summary>The closed album and three links. The real book takes the picture's place as the section fades.</summary>
public sealed class DashboardView : SectionView
{
    private const float FadeSeconds = 0.3f;

    private DashboardMapping ui = null!;

    public static string OstraGamesLink => AppConfig.Credits.AssociationLink;

    [Inject]
    public IAlbumService AlbumService { get; set; } = null!;

    public Signal AlbumSignal { get; } = new();

    public override void Init()
    {
        ui = Node.Require<DashboardMapping>();
        ui.AlbumButton.Clicked += AlbumSignal.Dispatch;
        ui.OstraGamesButton.Clicked += () => External.OpenUrl(OstraGamesLink);
        ui.CorvelLinkButton.Clicked += () => External.OpenUrl(AppConfig.Credits.CorvelLink);
        ui.SponsorLinkButton.Clicked += () => External.OpenUrl(AppConfig.Credits.SponsorLink);
    }

    /// <summary>
    /// The book is deactivated only after the fade, when the picture is there to take its place.
    /// </summary>
    protected override IQueueable GetInTransition() =>
        Q.Script(CanvasGroupTransitions.Fade.In(ui.Dialog, FadeSeconds), Q.Delegation(AlbumService.Album.Deactivate));

    protected override IQueueable GetOutTransition()
    {
        // Runs as soon as the transition is asked for, so the book already has the picture's pose
        // when the fade begins.
        AlbumService.Album.ActivateWithTweenTransformValues(new TransformValues(ui.AlbumTransform));
        return CanvasGroupTransitions.Fade.Out(ui.Dialog, FadeSeconds);
    }
}

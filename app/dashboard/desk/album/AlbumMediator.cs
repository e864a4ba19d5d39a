/*
 * Passes the player's own info to AlbumView through render, on preparation and on each update
 * signal.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Keeps the album's tile in step with the player's progress.</summary>
public sealed class AlbumMediator : SubSectionMediator
{
    [Inject]
    public AlbumView View { get; set; } = null!;

    [Inject]
    public IOwnUserInfoController Controller { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(Controller.OwnUserInfoUpdated, render);

    /// <summary>
    /// Fills the tile from what the controller already holds, without waiting for the next update
    /// signal.
    /// </summary>
    protected override void Prepare() => render();

    private void render() => View.Render(Controller.OwnUserInfo);
}

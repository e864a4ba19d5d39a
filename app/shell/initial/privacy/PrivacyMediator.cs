/*
 * Waits for the view's confirm signal, records the consent, fades the dialog out and then loads
 * the next scene.
 */
namespace Ostralbum.Initial;

/// <summary>Stores the consent, and moves on when the dialog has left.</summary>
public sealed class PrivacyMediator : SectionMediator
{
    [Inject]
    public AgreementPrivacy AgreementPrivacy { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public PrivacyView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) => Listeners.Register(View.ConfirmSignal, onConfirm);

    private void onConfirm()
    {
        AgreementPrivacy.agreed = true;
        // Saved before the fade starts, so quitting during the animation does not lose the
        // consent.
        AgreementPrivacy.Save();
        View.FadeOut().Play(toNextScene);
    }

    private void toNextScene() => LevelLoader.LoadConfiguredMode();
}

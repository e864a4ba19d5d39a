/*
 * Requests the version when the section is activated and routes the answer. A match goes on to the
 * boot check, a mismatch shows the dialog within this section, and a failure goes to
 * CommunicationErrorEntry, whose error screen leads back here on a retry.
 */
namespace Ostralbum.Main;

/// <summary>Lets only a current version go on to the boot check.</summary>
public sealed class VersionCheckMediator : SectionMediator
{
    [Inject]
    public ICommunicationErrorEntry CommunicationErrorEntry { get; set; } = null!;

    [Inject]
    public IVersionController VersionController { get; set; } = null!;

    [Inject]
    public VersionCheckView View { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked) =>
        Listeners
            .Register(VersionController.CommunicationErrorSignal, CommunicationErrorEntry.Enter)
            .Register(VersionController.VersionMatchSignal, () => Switcher.ForgetAndTo("BootCheck"))
            .Register(VersionController.VersionMismatchSignal, View.ShowVersionMismatch);

    protected override void Activate() => VersionController.GetVersion();
}

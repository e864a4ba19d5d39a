using Ostralbum.CodeBonusChance.Controllers;
using Ostralbum.CodeBonusChance.Models;

namespace Ostralbum.CodeBonusChance.Views;

/// <summary>Hands outcomes to the wheel, which keeps them until the cube has done its part.</summary>
public sealed class PopupMediator : SubSectionMediator
{
    [Inject]
    public PopupView View { get; set; } = null!;

    [Inject]
    public ICodeBonusController CodeBonusController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init() => EarlyListeners.Register(CodeBonusController.OutcomeSignal, onOutcome);

    private void onOutcome(OutcomeInfo outcome)
    {
        View.RenderSummary(CodeBonusController.Summary);
        View.RenderOutcome(outcome);
    }
}

/*
 * Connects the summary line with the controller: a request goes out, and the answer comes back
 * through the signal and is drawn by the view.
 */
using Ostralbum.CodeBonusChance.Controllers;

namespace Ostralbum.CodeBonusChance.Views;

/// <summary>Asks for a fresh summary whenever the section is shown.</summary>
public sealed class SummaryMediator : SubSectionMediator
{
    [Inject]
    public SummaryView View { get; set; } = null!;

    [Inject]
    public ICodeBonusController CodeBonusController { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Init()
    {
        EarlyListeners.Register(CodeBonusController.SummarySignal, View.Render);
        // Draws what the controller already holds, so the line need not wait for the first signal.
        View.Render(CodeBonusController.Summary);
    }

    protected override void Prepare() => CodeBonusController.RequestSummary();
}

using Ostralbum.CodeBonusChance.Models;
using Ostralbum.CodeBonusChance.Services;

namespace Ostralbum.CodeBonusChance.Views;

/// <summary>The line that says when a code next spins the wheel.</summary>
public sealed class SummaryView : SubSectionView
{
    private SummaryMapping ui = null!;

    [Inject]
    public ILocalizer Localizer { get; set; } = null!;

    public override void Init() => ui = Require<SummaryMapping>();

    public void Render(SummaryInfo summary)
    {
        ui.Holder.Active = summary.show_hint != "";
        ui.Label.Text = Localizer.HintLabel(summary);
    }
}

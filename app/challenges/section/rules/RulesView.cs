using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Lists a challenge's tasks, and scrolls only if they do not fit.</summary>
public sealed class RulesView : SubSectionView
{
    private RulesMapping ui = null!;

    public override void Init() => ui = Require<RulesMapping>();

    public void Render(List<ChallengeItem> items)
    {
        ViewHelper.EmptyTransform(ui.RulesHolder);
        items.ForEach(item => ViewHelper.AddChild(ui.RulesHolder, ui.RulePrefab).Add<RuleView>().Render(item));
        StartTask(resetScrolling());
    }

    private IEnumerator resetScrolling()
    {
        // The old rows are gone, and the new ones measured, only after a whole frame.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var scroll = ui.RulesScrollRect;
        scroll.Vertical = scroll.Content.Size.Y > scroll.Viewport.Size.Y;
        scroll.VerticalPosition = 1;
    }
}

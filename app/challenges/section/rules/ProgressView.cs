/*
 * RuleView attaches this to its row and calls Render with the row's item. The text comes from the
 * translator, and the colour depends on whether the item is completed, not on the count.
 */
using Ostralbum.Challenges.Models;
using Ostralbum.Challenges.Services;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>How much of a task is done.</summary>
public sealed class ProgressView : View
{
    private ProgressMapping ui = null!;

    [Inject]
    public ChallengeTaskTranslator Translator { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<ProgressMapping>();
        ui.ProgressLabel.Text = "";
    }

    public void Render(ChallengeItem item)
    {
        ui.ProgressLabel.Text = Translator.TranslateProgress(item.progress);
        ui.ProgressLabel.Color = item.completed ? ui.TextColorCompleted : ui.TextColorNotCompleted;
    }
}

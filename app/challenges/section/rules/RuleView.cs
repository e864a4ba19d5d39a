/*
 * Draws a single challenge item: the translated task in the row itself, the count through
 * ProgressView and the tip through InfoView. Both are attached in PostConstruct, which must come
 * before Render.
 */
using Ostralbum.Challenges.Models;
using Ostralbum.Challenges.Services;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>One task, with its tick, its count and its tip.</summary>
public sealed class RuleView : View
{
    private RuleMapping ui = null!;
    private ProgressView progress = null!;
    private InfoView info = null!;

    [Inject]
    public ChallengeTaskTranslator TaskTranslator { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<RuleMapping>();
        progress = ui.Progress.AddView<ProgressView>();
        info = ui.Info.AddView<InfoView>();
        // Neither mark shows until Render knows the item's state; from then on exactly one of them
        // does.
        ui.NotCompleted.Active = ui.Completed.Active = false;
    }

    public void Render(ChallengeItem item)
    {
        ui.Description.Text = TaskTranslator.TranslateLabel(item.task);
        ui.Description.Color = item.completed ? ui.TextColorCompleted : ui.TextColorNotCompleted;
        ui.NotCompleted.Active = !item.completed;
        ui.Completed.Active = item.completed;
        progress.Render(item);
        info.Render(item);
    }
}

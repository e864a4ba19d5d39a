using Ostralbum.Challenges.Models;
using Ostralbum.Challenges.Services;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>How much of a task is done.</summary>
public sealed class ProgressView : View
{
    [Inject]
    public ChallengeTaskTranslator Translator { get; set; } = null!;

    public void Render(ChallengeItem item)
    {
        var ui = Require<ProgressMapping>();
        ui.ProgressLabel.Text = Translator.TranslateProgress(item.progress);
        ui.ProgressLabel.Color = item.completed ? ui.TextColorCompleted : ui.TextColorNotCompleted;
    }
}

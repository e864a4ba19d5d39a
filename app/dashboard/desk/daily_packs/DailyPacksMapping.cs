using Orvo.Countdown;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The parts of the offer of daily packs.</summary>
public sealed class DailyPacksMapping : ViewMapping
{
    public CanvasGroup CountdownHolder = null!;
    public CanvasGroup GetPacksHolder = null!;

    /// <summary>The guests' button.</summary>
    public Button GetPackButton = null!;
    public Button GetPacksButton = null!;
    public CountdownMapping Countdown = null!;
    public Node BubbleTip = null!;

    /// <summary>Where the countdown stands beside the pile, and where it stands in for it.</summary>
    public Node TargetWithPacks = null!;
    public Node TargetWithoutPacks = null!;
}

/*
 * Prepares the frame in Init: it attaches the status and description views, connects the buttons
 * to ChallengeSignals and picks a header. ChallengeMediator calls Render for each challenge that
 * arrives, which updates the title and the paging here, while the description's content is
 * rendered by its own mediator. Init has to run first, because the other members read the mapping
 * it stores.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The frame around the current challenge: its place among the others, and the paging.</summary>
public sealed class ChallengeView : SlidingSectionView
{
    private ChallengeMapping ui = null!;

    [Inject]
    public ChallengeSignals Signals { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<ChallengeMapping>();
        ui.State.AddView<StatusView>();
        ui.Description.AddView<DescriptionView>();
        showPaging("", hasPrevious: false, hasNext: false);

        wire(ui.PreviousButtons, Signals.PreviousChallenge);
        wire(ui.NextButtons, Signals.NextChallenge);
        wire(ui.CloseButtons, Signals.Close);
        wire([ui.ShareButton], Signals.Share);

        // The shape is measured here in Init and not again in Render. Equal sides count as narrow.
        var isWide = ui.HeaderCondition.Size.X > ui.HeaderCondition.Size.Y;
        ui.HeaderWideScreens.Active = isWide;
        ui.HeaderNarrowScreens.Active = !isWide;
    }

    public void Render(ChallengeControllerInfo info)
    {
        if (!info.HasChallenges)
        {
            // Close is handed over as the notification's callback, so the section is left through
            // the same signal as with the close button.
            Notifier.ShowNotification(Babel.Get("challenge.overview.none"), Signals.Close.Dispatch);
            return;
        }

        // Counts from 1 for the player: index 0 of 3 reads as 1 of 3, with next enabled and
        // previous disabled.
        var current = info.CurrentChallengeIndex + 1;
        var total = info.available_challenges.Count;
        var title = Babel.Get("challenge.available.title", "current", current, "total", total);
        showPaging(title, hasPrevious: current > 1, hasNext: current < total);
    }

    private static void wire(Button[] buttons, Signal signal) =>
        buttons.ForEach(button => UIHelper.DetectClick(button, signal.Dispatch));

    private void showPaging(string title, bool hasPrevious, bool hasNext)
    {
        ui.Titles.ForEach(label => label.Text = title);
        ui.PreviousButtons.ForEach(button => button.Interactable = hasPrevious);
        ui.NextButtons.ForEach(button => button.Interactable = hasNext);
    }
}

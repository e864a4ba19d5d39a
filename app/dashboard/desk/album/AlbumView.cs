/*
 * Shows the completion percentage, a progress slider and the number of golden stickers on the
 * album's tile. AlbumMediator calls Render with fresh user info, and Render keeps the sticker
 * count as text for the notification that the info button opens later. A click on the tile itself
 * only dispatches NavAlbum.
 */
using System.Globalization;
using Ostralbum.AlbumReward;
using Ostralbum.Localizers;

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The closed album on the desk, with how full it is.</summary>
public sealed class AlbumView : SubSectionView
{
    private AlbumMapping ui = null!;
    private string currentNumGoldenStickers = "";

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    [Inject]
    public IAlbumCompletionLocalizer Localizer { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    public override void Init()
    {
        ui = Require<AlbumMapping>();
        UIHelper.DetectClick(Node, Signals.NavAlbum.Dispatch);
        UIHelper.DetectClick(ui.GoldenStickersInfoButton, showGoldenStickersInfo);
        // Hidden until the first Render tells whether there is a golden sticker to count.
        ui.GoldenStickersAmountBubble.Active = false;
        ui.Reward.AddView<DownloadRewardView>();
    }

    public void Render(UserInfo user)
    {
        ui.PercentageLabel.Text = Localizer.Percentage(user.album_completion_perc);
        // The info counts from 0 to 100 and the slider gets the fraction: 45 percent becomes 0.45.
        ui.Progress.Value = user.album_completion_perc / 100f;
        currentNumGoldenStickers = user.golden_album_collected_stickers.ToString(CultureInfo.InvariantCulture);
        ui.GoldenStickersAmountText.Text = currentNumGoldenStickers;
        ui.GoldenStickersAmountBubble.Active = user.golden_album_collected_stickers > 0;
    }

    private void showGoldenStickersInfo() =>
        Notifier.ShowNotification(
            Babel.Get("golden_sticker.current_number_with_rules_hint", "num_golden_stickers", currentNumGoldenStickers)
        );
}

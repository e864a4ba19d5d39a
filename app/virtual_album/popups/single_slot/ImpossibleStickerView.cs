/*
 * Shows how many days are left until the impossible sticker is released. Init finds the labels and
 * hides the view; Show works the number out afresh from the configuration, so it does not tick
 * while it stays open.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

/// <summary>Counts the days until the sticker that nobody can have yet is released.</summary>
public sealed class ImpossibleStickerView : BaseView
{
    private const double SecondsPerDay = 86400;

    private ImpossibleStickerMapping ui = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    public void Init()
    {
        ui = Require<ImpossibleStickerMapping>();
        Hide();
    }

    public void Show()
    {
        Node.Active = true;
        var sticker = GameConfigController.GameConfigInfo.impossible_sticker;
        // A started day counts as a whole one: 90000 seconds give 1.04 and so 2 days, while 86400
        // or 3600 give 1. An unlocked sticker gives 0 without looking at the seconds.
        var days = sticker.unlocked ? 0 : (long)Math.Ceiling(sticker.seconds_until_unlocked / SecondsPerDay);
        ui.DaysLeftText.Text = $"{days}";
        // Only exactly 1 takes the singular, so 0 reads with the plural suffix.
        ui.DaysSuffixText.Text = Babel.Get(
            days == 1 ? "impossible_sticker.suffix_one_day_left" : "impossible_sticker.suffix_days_left"
        );
    }

    public void Hide()
    {
        Node.Active = false;
        ui.DaysLeftText.Text = ui.DaysSuffixText.Text = "";
    }
}

/*
 * Carries the two labels of the countdown, number and suffix apart.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSlot;

public sealed class ImpossibleStickerMapping : ViewMapping
{
    public Label DaysLeftText = null!;
    public Label DaysSuffixText = null!;
}

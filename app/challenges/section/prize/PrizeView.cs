/*
 * Holds one view for each way of showing a prize and chooses between them by HasImage. The poster
 * starts hidden and appears with the first valid prize.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Shows a prize with or without its picture, and hides while there is none.</summary>
public sealed class PrizeView : SubSectionView
{
    private BasePrizeView noImage = null!;
    private BasePrizeView image = null!;

    public override void Init()
    {
        var ui = Require<PrizeMapping>();
        noImage = ui.NoImage.AddView<NoImageView>();
        image = ui.Image.AddView<PrizeTextureView>();
        Node.Active = false;
    }

    public void Render(ChallengePrize? prize)
    {
        Node.Active = prize is { IsValid: true };
        if (prize is not { IsValid: true })
            return;

        // Both offers lie in the same place, so the one not chosen has to be hidden.
        var (shown, hidden) = prize.HasImage ? (image, noImage) : (noImage, image);
        hidden.Hide();
        shown.Render(prize);
    }
}

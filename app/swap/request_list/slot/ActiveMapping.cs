/*
 * Carries a request card's nodes to ActiveView, along with both type icons, of which Render shows
 * one.
 */
namespace Ostralbum.Swap.Views.SwapRequests.SwapRequest;

public sealed class ActiveMapping : ViewMapping
{
    public Label Title = null!;
    public Label SwapInfo = null!;
    public Button EditButton = null!;
    public Button DeleteButton = null!;
    public Button ShareButton = null!;
    public Picture TypeImage = null!;
    public Sprite TypeIconPublic = null!;
    public Sprite TypeIconTeam = null!;
}

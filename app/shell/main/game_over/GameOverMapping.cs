/*
 * Holds the farewell's parts, which MainLayouts.gameOver assigns and GameOverView reads.
 */
namespace Ostralbum.Main;

/// <summary>The parts of the farewell screen.</summary>
public sealed class GameOverMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Label TitleLabel = null!;
    public Label NotificationLabel = null!;
    public Label ButtonLabel = null!;
    public Button GoToUrlButton = null!;
}

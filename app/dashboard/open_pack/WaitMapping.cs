using Orvo.Countdown;

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>The parts of the dialog that asks the player to wait.</summary>
public sealed class WaitMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Label ReasonText = null!;
    public CountdownMapping Countdown = null!;
    public Node CompleteAccount = null!;
    public Button CompleteAccountButton = null!;
}

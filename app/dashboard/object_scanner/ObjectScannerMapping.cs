/*
 * References that ObjectScannerLayout assigns while building and ObjectScannerView reads; they are
 * null until the build has run.
 */
namespace Ostralbum.Scanner;

public sealed class ObjectScannerMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public Button UseButton = null!;
    public Node SearchingIndicator = null!;
    public Node FoundIndicator = null!;
    public Label InfoLabel = null!;
    public Label UnlockLabel = null!;
    public Label DebugLabel = null!;
}

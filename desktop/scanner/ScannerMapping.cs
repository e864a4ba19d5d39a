/*
 * Carries the nodes that ScannerLayout.Build assigns over to ScannerDialog, which needs all of
 * them set.
 */
using Orvo.Notifications;

namespace Ostralbum.Desktop;

public sealed class ScannerMapping : AbstractNotificationMapping
{
    public Label Title = null!;
    public Picture Preview = null!;
    public Node NoPreview = null!;
    public Label Remark = null!;
    public Button Pick = null!;
    public Button Close = null!;
}

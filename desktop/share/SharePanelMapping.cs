/*
 * Links SharePanelLayout, which assigns these fields, to SharePanel, which sets their texts and
 * clicks.
 */
using Orvo.Notifications;

namespace Ostralbum.Desktop;

/// <summary>The share panel's parts.</summary>
public sealed class SharePanelMapping : AbstractNotificationMapping
{
    public Label Subject = null!;
    public Label Text = null!;
    public Label Link = null!;
    public Button Copy = null!;
    public Label CopyLabel = null!;
    public Button Close = null!;
}

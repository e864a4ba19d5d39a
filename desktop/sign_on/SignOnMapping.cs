/*
 * Holds the dialog's controls, which SignOnLayout.Build assigns and SignOnDialog reads and
 * changes; the fields are null until Build has set them.
 */
using Orvo.Notifications;

namespace Ostralbum.Desktop;

/// <summary>The sign-on dialog's parts.</summary>
public sealed class SignOnMapping : AbstractNotificationMapping
{
    public Toggle SignInTab = null!;
    public Toggle SignUpTab = null!;
    public Label Explanation = null!;
    public Label LoginCaption = null!;
    public TextField Login = null!;
    public TextField Password = null!;
    public Label Remark = null!;
    public Label SubmitLabel = null!;
    public Button Submit = null!;
    public CanvasGroup PasswordReset = null!;
    public Button Close = null!;
}

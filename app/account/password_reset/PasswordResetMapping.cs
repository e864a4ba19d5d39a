/*
 * Carries the control references from PasswordResetLayout.Build to PasswordResetView; they are
 * null until Build has assigned them.
 */
namespace Ostralbum.Account.Views.PasswordReset;

/// <summary>The password reset's controls.</summary>
public sealed class PasswordResetMapping : DialogMapping
{
    public Button CloseButton = null!;
    public Button PasswordResetButton = null!;
    public TextField Username = null!;
    public TextField Email = null!;
}

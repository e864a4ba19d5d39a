namespace Ostralbum.Account.Controllers;

/// <summary>Asks the boot server to send a player the means to choose a new password.</summary>
public interface IPasswordResetController
{
    /// <summary>Carries the e-mail address of the latest request.</summary>
    Signal<string> ResetSuccessSignal { get; }
    Signal<Error> ResetErrorSignal { get; }

    void Reset(string username, string email);
}

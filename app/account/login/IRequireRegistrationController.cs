using Ostralbum.Account.Models;

namespace Ostralbum.Account.Controllers;

/// <summary>A controller whose request the server can answer with "register first".</summary>
public interface IRequireRegistrationController
{
    Signal<SignupInfo> RequireRegistrationSignal { get; }
}

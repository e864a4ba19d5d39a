using Ostralbum.Profile.Controllers;

namespace Ostralbum.Profile.Commands;

/// <summary>Creates the profile's controllers and its login step by having them injected.</summary>
public sealed class BootCommand : Command
{
    [Inject]
    public IProfileController ProfileController { get; set; } = null!;

    [Inject]
    public ICountryController CountryController { get; set; } = null!;

    [Inject]
    public LoginObserver LoginObserver { get; set; } = null!;

    public override void Execute() { }
}

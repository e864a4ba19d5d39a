namespace Ostralbum.Controllers.Tellers;

/// <summary>Asks for the boot configuration in the system's language.</summary>
public sealed class BootConfigTeller : TellerWithClientInfo, IBootConfigTeller
{
    [Inject]
    public IMobileApi Api { get; set; } = null!;

    protected override string CurrentLocale => Mapping.FromEngine(Host.Language).OrvoValue;

    public void Load() => Api.Send(Message.Mobile.Boot, ClientInfo);
}

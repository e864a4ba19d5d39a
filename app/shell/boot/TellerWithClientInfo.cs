using Orvo.Hardware;

namespace Ostralbum.Controllers.Tellers;

/// <summary>Base of the senders whose requests tell the boot server what kind of client is asking.</summary>
public abstract class TellerWithClientInfo
{
    [Inject]
    public IDeviceService DeviceService { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    /// <summary>A new object each time, to which a request adds its own fields.</summary>
    public ApiObject ClientInfo =>
        new()
        {
            ["client"] = client.ToLowerInvariant(),
            ["locale"] = CurrentLocale,
            ["platform"] = DeviceService.Platform,
            ["version"] = AppConfig.Version.ToString(),
        };

    protected virtual string CurrentLocale => Babel.CurrentLocale.OrvoValue;

    private string client =>
        DeviceService.ClientType == MobileClientType.webgl_lores
            ? $"{DeviceService.ClientType}"
            : $"{DeviceService.ClientType}_{DeviceService.Platform}";
}

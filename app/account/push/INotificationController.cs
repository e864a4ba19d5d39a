namespace Ostralbum.Push.Controllers;

/// <summary>Tells the boot server where to send push messages.</summary>
public interface INotificationController
{
    void RegisterDeviceToken();
    void ClearAll();
}

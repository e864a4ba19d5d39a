namespace Orvo.CameraHelper;

/// <summary>Moves the main camera between named poses. An unknown name fails when the step is built.</summary>
public interface ICameraMan
{
    IQueueable EnableCamera();
    IQueueable DisableCamera();
    IQueueable SetTo(string cameraName);
    IQueueable FadeTo(string cameraName, float duration);
}

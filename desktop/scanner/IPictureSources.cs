namespace Ostralbum.Desktop;

/// <summary>Where the QR scanner gets pictures from, apart from files that are dropped on the window.</summary>
public interface IPictureSources
{
    /// <summary>Null where there is no webcam.</summary>
    IWebcam? OpenWebcam();

    /// <summary>Lets the player pick a picture file. Neither callback runs if they cancel.</summary>
    /// <param name="unavailable">Runs on a system that has no file dialog.</param>
    void PickPicture(Action<string> picked, Action unavailable);
}

namespace Orvo.Engine;

/// <summary>Everything the engine needs of the system around it. Game code reaches it through <see cref="Host"/>.</summary>
public interface IHost
{
    Installation Installation { get; }
    DeviceInfo Device { get; }
    string Clipboard { get; set; }

    /// <summary>Carries every web request. It belongs to the host, which also disposes of it.</summary>
    HttpMessageHandler WebTransport { get; }

    /// <returns>False when the system has no program that opened the address.</returns>
    bool OpenUrl(string url);

    void SetCursor(CursorShape shape);

    /// <summary>Turns typed text on. The caret, in screen pixels with y up, places an input method's candidate list.</summary>
    void StartTextInput(Rect caret);
    void StopTextInput();

    bool HasPermission(string name);
    void RequestPermission(string name);
    void OpenAppSettings();

    /// <summary>Opens a channel for mono samples, or gives null where there is no audio output.</summary>
    IAudioVoice? OpenVoice(int sampleRate);

    void Quit();
}

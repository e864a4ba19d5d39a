/*
 * Serves the engine's requests to the system through SDL: clipboard, links, cursors, text input,
 * audio and quitting. WindowLoop attaches it to the runtime's platform and disposes it after the
 * runtime. It owns the web transport and the cursors it has created, and converts the engine's
 * pixel coordinates to SDL's window units.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>The system as the game sees it from inside a desktop window.</summary>
internal sealed unsafe class WindowHost(GameWindow window, Installation installation) : IHost, IDisposable
{
    /// <summary>
    /// Cursors made so far, kept as nint because a pointer type cannot be a type argument.
    /// </summary>
    private readonly Dictionary<CursorShape, nint> cursors = [];

    public Installation Installation => installation;
    public HttpMessageHandler WebTransport { get; } = Orvo.Engine.WebTransport.Create();

    public DeviceInfo Device =>
        new()
        {
            Model = "Desktop",
            OperatingSystem = RuntimeInformation.OSDescription,
            Processor = RuntimeInformation.ProcessArchitecture.ToString(),
            GraphicsType = window.Surface.Kind,
            GraphicsName = window.Surface.DeviceName,
            GraphicsMemory = window.Surface.MemoryMegabytes,
            // Update, layout and drawing all take turns on the main thread.
            RenderingThreading = "single-threaded",
            // The scanner also reads pictures, so it works on a machine without a webcam.
            CameraCount = 1,
            Reachability = reachability,
        };

    /// <summary>
    /// Read once at construction, so later network changes do not show, although Device is built
    /// anew on each read.
    /// </summary>
    private Reachability reachability { get; } =
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.NotReachable;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenUrl(string url)
    {
        // The check belongs here because open takes any address, such as the folder address from
        // OpenAppSettings.
        if (Links.IsLink(url))
            return open(url);
        Log.Warning("An address was not opened, because it is not a link.");
        return false;
    }

    public void SetCursor(CursorShape shape)
    {
        // Each shape's cursor is created at its first use and then reused until Dispose.
        if (!cursors.TryGetValue(shape, out var cursor))
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(systemCursor(shape));
        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    public void StartTextInput(Rect caret)
    {
        // The caret is in pixels with its origin at the bottom. With a density of 2, a height of
        // 1200 and a caret 40 high at Y = 100, the area starts at (1200 - 100 - 40) / 2 = 530 and
        // is 20 high. Sizes round up so that a thin caret keeps at least one unit.
        var density = window.Density;
        var area = new SDL_Rect
        {
            x = (int)(caret.X / density),
            y = (int)((window.Pixels.Height - caret.Y - caret.Height) / density),
            w = (int)MathF.Ceiling(caret.Width / density),
            h = (int)MathF.Ceiling(caret.Height / density),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        // The area is updated on every call, but input is started only if it is not already
        // active.
        if (!SDL_TextInputActive(window.Handle))
            SDL_StartTextInput(window.Handle);
    }

    public void StopTextInput() => SDL_StopTextInput(window.Handle);

    public bool HasPermission(string name) => true;

    public void RequestPermission(string name) { }

    /// <summary>A desktop has no settings page for an app; its data folder comes closest.</summary>
    public void OpenAppSettings() => open(new Uri(installation.DataFolder).AbsoluteUri);

    public IAudioVoice? OpenVoice(int sampleRate) => SdlVoice.TryOpen(sampleRate);

    /// <summary>May be called from any thread.</summary>
    public void Quit()
    {
        // The event goes through the same queue as the window's own, so it also wakes a loop that
        // is waiting, and WindowEvents sets QuitRequested from it.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        WebTransport.Dispose();
        foreach (var cursor in cursors.Values)
            SDL_DestroyCursor((SDL_Cursor*)cursor);
    }

    private static bool open(string url)
    {
        if (SDL_OpenURL(url))
            return true;
        Log.Warning($"The system could not open an address: {SDL_GetError()}");
        return false;
    }

    private static SDL_SystemCursor systemCursor(CursorShape shape) =>
        shape switch
        {
            CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
            CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
            _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
        };
}

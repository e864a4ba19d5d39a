using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Ostralbum.Desktop;

/// <summary>The system's webcam and file dialog.</summary>
internal sealed unsafe class SdlPictureSources(GameWindow window) : IPictureSources
{
    public IWebcam? OpenWebcam() => SdlWebcam.TryOpen();

    public void PickPicture(Action<string> picked, Action unavailable)
    {
        var request = new GCHandle<Request>(new Request(Runtime.Current, picked, unavailable));
        var folder = (byte*)null;
        SDL_ShowOpenFileDialog(&onAnswer, GCHandle<Request>.ToIntPtr(request), window.Handle, null, 0, folder, false);
    }

    // SDL calls this on a thread of its choice, with no list after a failure and an empty one after Cancel.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void onAnswer(nint state, byte** files, int filter)
    {
        var handle = GCHandle<Request>.FromIntPtr(state);
        var request = handle.Target;
        handle.Dispose();
        if (files is null)
            request.Run.Post(request.Unavailable);
        else if (Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path)
            request.Run.Post(() => request.Picked(path));
    }

    private sealed record Request(Runtime Run, Action<string> Picked, Action Unavailable);
}

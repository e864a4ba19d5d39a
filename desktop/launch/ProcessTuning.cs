using System.Runtime;
using System.Runtime.InteropServices;

namespace Ostralbum.Desktop;

/// <summary>Settings of the whole process, for a quick start and a steady use of memory.</summary>
internal static class ProcessTuning
{
    private const int TrimThresholdOption = -1;
    private const int MmapThresholdOption = -3;
    private const int SmallestPictureBytes = 192 << 10;

    // How much may lie free at the top of a heap before it is given back: well above the few hundred KB that the
    // OpenGL driver takes and frees in each frame.
    private const int FreeHeapTopBeforeTrimBytes = 1 << 20;

    /// <summary>Notes which code a start needs, and has the next one compile it ahead on another core.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>
    /// Makes freed pictures go back to the system, and keeps what a frame takes and frees. Left alone, glibc learns to
    /// keep blocks of a picture's size in the heap of every thread that decodes one, which comes to some 100 MB in an
    /// album. Once told otherwise, it also gives the top of a heap back whenever 128 KB of it are free, so that the
    /// memory which software OpenGL takes and frees in every frame would go back to the system and be taken anew,
    /// frame after frame: page faults for the frame, and an interruption for each core that runs one of its threads.
    /// </summary>
    public static unsafe void TuneAllocator()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var export))
            return;
        var mallopt = (delegate* unmanaged<int, int, int>)export;
        mallopt(MmapThresholdOption, SmallestPictureBytes);
        mallopt(TrimThresholdOption, FreeHeapTopBeforeTrimBytes);
    }
}

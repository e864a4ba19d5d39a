using System.Runtime;
using System.Runtime.InteropServices;

namespace Ostralbum.Desktop;

/// <summary>Settings of the whole process, for a quick start and a steady use of memory.</summary>
internal static class ProcessTuning
{
    private const int MmapThresholdOption = -3;
    private const int SmallestPictureBytes = 192 << 10;

    /// <summary>Notes which code a start needs, and has the next one compile it ahead on another core.</summary>
    public static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>
    /// Makes freed pictures go back to the system. Left alone, glibc learns to keep blocks of their size in the heap
    /// of every thread that decodes one, which comes to some 100 MB in an album.
    /// </summary>
    public static unsafe void ReturnFreedPictures()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThresholdOption, SmallestPictureBytes);
    }
}

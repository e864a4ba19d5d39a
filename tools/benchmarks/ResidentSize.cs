using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Ostralbum.Benchmarks;

/// <summary>
/// The process's resident size. On Linux it comes from /proc/self/statm into a buffer that is kept, since asking .NET
/// parses a whole status file into strings, and a figure taken after every frame would make the collector run.
/// </summary>
internal sealed class ResidentSize
{
    private const string Statm = "/proc/self/statm";

    private readonly SafeFileHandle? statm = File.Exists(Statm) ? File.OpenHandle(Statm) : null;
    private readonly byte[] buffer = new byte[128];

    public double Megabytes => bytes() / (1024.0 * 1024);

    private long bytes()
    {
        if (statm is null)
            return Environment.WorkingSet;
        // The second number is the resident size in pages.
        var text = buffer.AsSpan(0, RandomAccess.Read(statm, buffer, 0));
        var resident = text[(text.IndexOf((byte)' ') + 1)..];
        return Utf8Parser.TryParse(resident, out long pages, out _) ? pages * Environment.SystemPageSize : 0;
    }
}

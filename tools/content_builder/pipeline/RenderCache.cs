using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Keeps the results of slow steps under a hash of exactly what went into them.</summary>
public sealed class RenderCache(string folder)
{
    private static readonly string renderer = Hash.Of([
        $"{typeof(SKCanvas).Module.ModuleVersionId} {typeof(SKSvg).Module.ModuleVersionId}",
        .. Resources.Names.Select(name => Hash.Of(Resources.Read(name))),
    ]);

    private readonly ConcurrentDictionary<string, bool> used = [];

    /// <param name="recipe">What is made of the inputs, with every setting that affects the result.</param>
    public byte[] Get(string recipe, IEnumerable<string> inputs, Func<byte[]> render)
    {
        var key = Hash.Of([renderer, recipe, .. inputs]);
        var path = Path.Combine(folder, key);
        used[key] = true;
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = render();
        AtomicFile.Write(path, bytes);
        return bytes;
    }

    public void RemoveUnused()
    {
        foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !used.ContainsKey(file.Name)))
            file.Delete();
    }
}

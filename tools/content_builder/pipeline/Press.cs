/*
 * Sits between the drawings and the rasterizer. Most methods pass a recipe name, the SVG and a
 * render step to the cache, which runs the step only when it has no result for them; parse errors
 * come out under the drawing's file. Clip and Bundle then pack finished pictures into one file,
 * and that packing itself is not cached.
 */
using System.IO.Compression;
using System.Runtime.ExceptionServices;
using System.Text;
using Ostralbum.ContentBuilder.Stickers;

namespace Ostralbum.ContentBuilder.Pipeline;

/// <summary>Turns drawings into files, and paints only what the cache does not hold.</summary>
public sealed class Press(RenderCache cache)
{
    private const float StickerScale = 1.5f;
    /// <summary>
    /// A fixed time keeps the bytes of a bundle, and so any hash of them, the same from build to
    /// build.
    /// </summary>
    private static readonly DateTimeOffset zipTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Runs a slow step for all items on all cores, and keeps their order.</summary>
    public static TResult[] Each<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> step)
    {
        var results = new TResult[items.Count];
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        try
        {
            // Each step writes only its own index, so the results need no lock and keep the order
            // of the items.
            Parallel.For(0, items.Count, options, index => results[index] = step(items[index]));
        }
        catch (AggregateException errors)
        {
            // Parallel.For wraps failures in an AggregateException; the first is rethrown with its
            // stack trace, so callers can catch a ContentException as if the loop were a plain
            // one.
            ExceptionDispatchInfo.Throw(errors.InnerExceptions[0]);
        }
        return results;
    }

    public byte[] Recording(string file, string svg) => print(file, "recording", svg, Rasterizer.Recording);

    public byte[] Recording(Drawing drawing) => Recording(drawing.File, drawing.Svg);

    /// <summary>
    /// The scale is part of the recipe, since the same SVG at another scale must not hit the same
    /// cache entry.
    /// </summary>
    public byte[] Png(Drawing drawing, float scale) =>
        print(drawing.File, $"png {scale}", drawing.Svg, svg => Rasterizer.Png(svg, scale));

    /// <summary>A sticker's picture. A landscape one is stored turned, and its slot turns it back.</summary>
    public byte[] Sticker(Drawing drawing) =>
        webp(drawing.Width > drawing.Height ? drawing.TurnedAnticlockwise() : drawing, StickerScale);

    /// <summary>Where a picture prints what must stay in sight, measured as it is painted.</summary>
    public StickerPrints Prints(Drawing drawing)
    {
        // The cache holds bytes only, so the measurements are stored as JSON and read back, even
        // when they were just made.
        var measured = print(drawing.File, "prints", drawing.Svg, svg => Json.Write(measure(svg)));
        return new(drawing.Width, drawing.Height, Json.Read<Print[]>(Encoding.UTF8.GetString(measured)));

        static Print[] measure(string svg) =>
            [
                .. Rasterizer
                    .Prints(svg)
                    .Where(print => !print.Bounds.IsEmpty)
                    .Select(print => new Print(
                        print.Kind,
                        print.Bounds.MidX,
                        print.Bounds.MidY,
                        print.Bounds.Width,
                        print.Bounds.Height
                    )),
            ];
    }

    public byte[] Pdf(Drawing[] pages)
    {
        // The key covers the pages in their order, so changing or moving one prints the whole PDF
        // anew. Parse errors are reported under the first page's file, whichever page caused them.
        var svgs = pages.Select(page => page.Svg).ToList();
        return ContentException.Blame(pages[0].File, () => cache.Get("pdf", svgs, () => Rasterizer.Pdf(svgs)));
    }

    /// <summary>
    /// The first frame sets the canvas size, so there must be at least one frame and all must be
    /// equally large.
    /// </summary>
    public byte[] Clip(Drawing[] frames, int frameMilliseconds) =>
        AnimatedWebp.Join(Each(frames, frame => webp(frame, 1)), frames[0].Width, frames[0].Height, frameMilliseconds);

    public static byte[] Bundle(IEnumerable<byte[]> stickers)
    {
        using var bytes = new MemoryStream();
        // The archive writes its directory when it is disposed, so this block must end before the
        // bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            // Entries are named by position, "0.webp", "1.webp" and so on, so the order of the
            // stickers matters.
            foreach (var (index, picture) in stickers.Index())
            {
                var entry = zip.CreateEntry($"{index}.webp", CompressionLevel.NoCompression);
                entry.LastWriteTime = zipTime;
                using var stream = entry.Open();
                stream.Write(picture);
            }
        }
        return bytes.ToArray();
    }

    private byte[] webp(Drawing drawing, float scale) =>
        print(drawing.File, $"webp {scale}", drawing.Svg, svg => Rasterizer.Webp(svg, scale));

    private byte[] print(string file, string recipe, string svg, Func<string, byte[]> render) =>
        ContentException.Blame(file, () => cache.Get(recipe, [svg], () => render(svg)));
}

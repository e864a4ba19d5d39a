using System.Collections.Concurrent;
using SkiaSharp;

namespace Orvo.Engine;

/// <summary>Decides when the pixels of the current run's textures are in memory.</summary>
public sealed class Textures
{
    private static readonly RunLocal<Textures> current = new(() => new Textures());

    // What a frame may move to the GPU: two pictures, with no more pixels than a page of the album has, since under
    // software OpenGL each picture costs some tenths of a millisecond and a million pixels about four more. The first
    // goes however large it is.
    private const int MostUploadsPerFrame = 2;
    private const long MostPixelsPerFrame = 300_000;

    // Pixels are made on this many threads at most. A turn of the album asks for the pictures of a dozen stickers at
    // once, which on a thread each would take the cores from the frame, software OpenGL's among them, and hold a dozen
    // decoded pictures in memory together.
    private const int MostMakers = 2;

    private readonly ConcurrentQueue<Action> toMake = new();
    private int makers;

    private readonly HashSet<Texture> resident = [];

    // Kept for the clean-up and for preparing, which come with every turn of the album.
    private readonly HashSet<Texture?> unused = [];
    private readonly List<Picture> pictures = [];
    private readonly HashSet<Node> stores = [];
    private readonly Queue<Texture> toUpload = [];
    private GRContext? gpu;
    private bool gpuHoldsFreed;
    private bool hasJustFreed;
    private int jobs;

    private Textures() { }

    /// <summary>Whether pixels are being made on other threads.</summary>
    public static bool IsPreparing => current.Value.jobs > 0;

    /// <summary>
    /// Frees the pixels of every texture that no graphic in the scene holds, active or not, and unless told otherwise
    /// starts a garbage collection in the background.
    /// </summary>
    /// <param name="collect">False where little has become garbage, as after a page turn, which no collection should stop.</param>
    public static void CleanUp(bool collect = true)
    {
        var textures = current.Value;
        var unused = textures.unused;
        unused.UnionWith(textures.resident);
        textures.stores.RemoveWhere(store => !store.IsAlive);
        textures.spareHeld(Runtime.Current.Root, unused);
        foreach (var texture in unused)
        {
            if (texture is null)
                continue;
            texture.Free();
            textures.resident.Remove(texture);
            textures.gpuHoldsFreed = textures.hasJustFreed = true;
        }
        unused.Clear();
        // A forced collection is often a blocking, compacting one that holds up a frame for milliseconds. Left to
        // judge, the collector runs a background one when the old generation has grown enough to make it worth it.
        if (collect)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }

    /// <summary>
    /// Makes the pixels for the pictures of a subtree on other threads, at the sizes they have now, and hands them to
    /// the GPU over the next frames, so that showing it later costs no frame. The subtree may be inactive.
    /// </summary>
    public static void Prepare(Node subtree)
    {
        var pictures = current.Value.pictures;
        subtree.GetAllInChildren(pictures, includeInactive: true);
        foreach (var picture in pictures)
            picture.Prepare();
        pictures.Clear();
    }

    /// <summary>
    /// Has the clean-up treat the pictures below a node as holding no texture, so that views kept there out of sight
    /// for later hold no pixels meanwhile.
    /// </summary>
    public static void KeepNoPixelsBelow(Node store) => current.Value.stores.Add(store);

    internal static void Track(Texture texture) => current.Value.resident.Add(texture);

    /// <summary>
    /// Has a texture's pixels moved to the GPU in a later frame, so that the one that shows them need not copy them and
    /// memory holds them once.
    /// </summary>
    internal static void Upload(Texture texture)
    {
        var textures = current.Value;
        if (textures.gpu is null || textures.toUpload.Contains(texture))
            return;
        textures.toUpload.Enqueue(texture);
        // Only frames that are drawn upload, and a screen at rest draws none.
        Renderer.KeepDrawing();
    }

    /// <summary>Whether a copy on the GPU is still there to be drawn.</summary>
    internal static bool CanDraw(SKImage copy) => current.Value.gpu is { IsAbandoned: false } gpu && copy.IsValid(gpu);

    /// <summary>Has the GPU let go of what it kept for a copy that is no longer wanted.</summary>
    internal static void ForgetGpuCopy() => current.Value.gpuHoldsFreed = true;

    /// <summary>Runs work on another thread and hands its result to the main thread. A failure is logged and gives none.</summary>
    internal static void InBackground<T>(Func<T?> work, Action<T?> done)
        where T : class
    {
        var textures = current.Value;
        textures.jobs++;
        Runtime.Current.RunInBackground(
            () => Task.FromResult(work()),
            task =>
                textures.ended(
                    task.Exception?.GetBaseException(),
                    task.IsCompletedSuccessfully ? task.Result : null,
                    done
                )
        );
    }

    /// <summary>
    /// Makes pixels as <see cref="InBackground"/> runs work, on no more than a few threads at once, in the order asked
    /// for.
    /// </summary>
    internal static void MakeInBackground<T>(Func<T?> make, Action<T?> done)
        where T : class
    {
        var (textures, runtime) = (current.Value, Runtime.Current);
        textures.jobs++;
        textures.toMake.Enqueue(() =>
        {
            var (pixels, failure) = (default(T), default(Exception));
            try
            {
                pixels = make();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            runtime.Post(() => textures.ended(failure, pixels, done));
        });
        if (Interlocked.Increment(ref textures.makers) <= MostMakers)
            runtime.RunInBackground(textures.makeAll, static _ => { });
        else
            Interlocked.Decrement(ref textures.makers);
    }

    /// <summary>
    /// Ends a frame. The GPU's share of the textures' work waits for a quiet one: one that has painted no pictures of
    /// its own and freed no textures, and in which the pointer is not held, since whatever it drags wants every frame
    /// alike.
    /// </summary>
    internal static void EndFrame(SKCanvas canvas, bool hasPainted)
    {
        var textures = current.Value;
        var hasJustFreed = textures.hasJustFreed;
        textures.hasJustFreed = false;
        if (canvas.Context is not GRContext gpu)
        {
            textures.toUpload.Clear();
            textures.gpuHoldsFreed = false;
            textures.gpu = null;
            return;
        }
        textures.gpu = gpu;
        var isHeld = Mouse.IsDown;
        if (!hasPainted && !hasJustFreed && !isHeld)
        {
            if (textures.gpuHoldsFreed)
                textures.purge(gpu);
            else
                textures.upload(gpu);
        }
        if (textures.toUpload.Count > 0 && !isHeld)
            Renderer.KeepDrawing();
    }

    private void ended<T>(Exception? failure, T? result, Action<T?> done)
        where T : class
    {
        jobs--;
        if (failure is not null)
            Log.Exception(failure);
        done(result);
    }

    // A maker stops once it finds nothing more to make, unless something came after it looked, and no other maker was
    // left counted to take it.
    private Task<bool> makeAll()
    {
        while (true)
        {
            while (toMake.TryDequeue(out var make))
                make();
            Interlocked.Decrement(ref makers);
            if (toMake.IsEmpty)
                break;
            if (Interlocked.Increment(ref makers) > MostMakers)
            {
                Interlocked.Decrement(ref makers);
                break;
            }
        }
        return Task.FromResult(true);
    }

    // Skia keeps the copies of freed images as scratch textures; the flush makes it notice which those are.
    private void purge(GRContext gpu)
    {
        gpu.Flush();
        gpu.PurgeUnlockedResources(scratchResourcesOnly: true);
        gpuHoldsFreed = false;
    }

    private void upload(GRContext gpu)
    {
        var pixels = 0L;
        for (var uploads = 0; uploads < MostUploadsPerFrame && toUpload.TryPeek(out var texture); uploads++)
        {
            pixels += texture.PixelsInMemory;
            if (uploads > 0 && pixels > MostPixelsPerFrame)
                return;
            toUpload.Dequeue().MoveToGpu(gpu);
        }
    }

    private void spareHeld(Node node, HashSet<Texture?> unused)
    {
        if (stores.Contains(node))
            return;
        foreach (var component in node.Components)
        {
            if (component is Picture picture)
                unused.Remove(picture.Texture);
            if (component is Graphic { Material: { } material })
                unused.ExceptWith(material.Textures);
        }
        for (var i = 0; i < node.Children.Count; i++)
            spareHeld(node.Children[i], unused);
    }
}

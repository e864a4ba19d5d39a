using Ostralbum.LocalServer;

namespace Ostralbum.Desktop;

/// <summary>The game in its window, started and ready for its first frame.</summary>
internal sealed class WindowedGame : IDisposable
{
    /// <param name="adjustServer">Lets a test choose the local server's rules.</param>
    public WindowedGame(LaunchOptions options, Func<ServerOptions, ServerOptions>? adjustServer = null)
    {
        ProcessTuning.TuneAllocator();
        Composition = new(options, adjustServer);
        ProcessTuning.CompileAhead(Composition.Installation.DataFolder);
        try
        {
            Window = new(options.Size, Composition.Installation.ContentFolder);
        }
        catch
        {
            Composition.Dispose();
            throw;
        }
        Loop = new(Window, Composition.Installation);
        Composition.Start(new SdlPictureSources(Window));
    }

    public Composition Composition { get; }
    public GameWindow Window { get; }
    public WindowLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        Window.Dispose();
        Composition.Dispose();
    }
}

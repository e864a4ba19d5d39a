namespace Ostralbum.Desktop;

/// <summary>The game in its window, started and ready for its first frame.</summary>
internal sealed class WindowedGame : IDisposable
{
    public WindowedGame(LaunchOptions options)
    {
        ProcessTuning.ReturnFreedPictures();
        Composition = new(options);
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

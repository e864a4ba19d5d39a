namespace Ostralbum.Video;

/// <summary>The door of a game that no web page hosts: it leads nowhere.</summary>
public sealed class VideoPlugin : IPlugin
{
    public Signal<string> DoorBeforeSignal { get; } = new();
    public Signal DoorAfterSignal { get; } = new();

    public void DoorTo(string viewName, List<object?> args, string ani) { }
}

namespace Ostralbum.Video;

/// <summary>The door through which a web host changes its page.</summary>
public interface IPlugin
{
    /// <summary>Carries the name of the view that is being left.</summary>
    Signal<string> DoorBeforeSignal { get; }
    Signal DoorAfterSignal { get; }

    void DoorTo(string viewName, List<object?> args, string ani);
}

namespace Ostralbum.Scenes.Shared.Events;

/// <summary>Raised at the end of a scene's start sequence.</summary>
public static class BootEvent
{
    public const string DONE = "BOOT_EVENT_DONE";
}

namespace Ostralbum.Scenes.Signin.Events;

/// <summary>The name of the event for a finished login.</summary>
public static class LoginEvent
{
    public const string DONE = "LOGIN_EVENT_DONE";
}

namespace Ostralbum.Scenes.Signin.Events;

/// <summary>The name of the event for accepted terms.</summary>
public static class TermsAndConditionsEvent
{
    public const string ACCEPT_SUCCESS = "ACCEPT_SUCCESS";
}

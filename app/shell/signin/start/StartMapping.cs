namespace Ostralbum.Signin;

/// <summary>The parts of the welcome screen.</summary>
public sealed class StartMapping : ViewMapping
{
    public CanvasGroup Window = null!;
    public Button NewAccountButton = null!;
    public Button SignInButton = null!;
}

namespace Ostralbum.Initial;

/// <summary>The parts of the consent screen.</summary>
public sealed class PrivacyMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button ExternalButton = null!;
    public Button ConfirmButton = null!;
}

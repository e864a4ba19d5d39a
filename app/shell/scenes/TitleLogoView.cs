namespace Ostralbum;

/// <summary>Shows the logo of a title scene only under the sections that are laid out below it.</summary>
public sealed class TitleLogoView : View
{
    private const float FadeSeconds = 0.3f;

    public required CanvasGroup Logo;

    /// <summary>The routes under which the logo stands.</summary>
    public required string[] Routes;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [PostConstruct]
    private void postConstruct() => Switcher.Signals.ToStart.AddListener(onSection);

    private void onSection(string route)
    {
        Logo.KillTweens();
        Logo.FadeTo(Array.IndexOf(Routes, route) >= 0 ? 1 : 0, FadeSeconds);
    }
}

/*
 * Holds the controls that `SettingsLayout.Build` assigns and `SettingsView` reads; each field is
 * null until the layout is built.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The parts of the settings.</summary>
public sealed class SettingsMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
    public Button CloseButton = null!;
    public OrvoSelectBox LanguageSelectBox = null!;
    public Button ResetAssetsButtons = null!;
    public Button LogoutButton = null!;
}

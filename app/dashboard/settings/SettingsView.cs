/*
 * Turns clicks and choices in the settings dialog into signals, which `SettingsMediator` handles.
 * `Init` has to run first, since `Sliding` and `InitLocales` read the mapping it fetches. The
 * mediator then calls `InitLocales` with the languages to offer.
 */
namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Offers the language, a fresh download of the pictures, and logging out.</summary>
public sealed class SettingsView : SlidingSectionView
{
    private SettingsMapping ui = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    public Signal CloseSignal { get; } = new();
    public Signal<Locale> LanguageSelectSignal { get; } = new();
    public Signal ReloadAssetsSignal { get; } = new();
    public Signal LogoutSignal { get; } = new();

    protected override CanvasGroup Sliding => ui.Dialog;

    public override void Init()
    {
        ui = Require<SettingsMapping>();
        UIHelper.DetectClick(ui.CloseButton, CloseSignal.Dispatch);
        // The reset goes through a question here, whereas a logout is dispatched directly and
        // leaves it to the mediator whether to ask.
        UIHelper.DetectClick(ui.ResetAssetsButtons, askForReset);
        UIHelper.DetectClick(ui.LogoutButton, LogoutSignal.Dispatch);
    }

    /// <summary>
    /// Fills the box with one entry for each locale, in the order given. The locale itself is the
    /// entry's value, its native name the text.
    /// </summary>
    public void InitLocales(Locale current, List<Locale> available)
    {
        var entries = new OrvoSelectBox.EntryList();
        available.ForEach(locale => entries.Add(locale, nativeLocaleName(locale)));
        // Several system languages share one translation, and with it one entry.
        ui.LanguageSelectBox.Init(entries, Mapping.FromOrvo(current.OrvoValue));
        // The box hands back the value of the chosen entry untyped. The cast holds because the
        // entries above are added with a `Locale` as their value.
        ui.LanguageSelectBox.ChangeSignal.AddListener(locale => LanguageSelectSignal.Dispatch((Locale)locale));
    }

    /// <summary>
    /// Dispatches the signal only as the callback of the question, so that the mediator can delete
    /// without asking again.
    /// </summary>
    private void askForReset() =>
        Notifier.ShowQuestion(
            Babel.Get("settings.assets_reset.question.title", "name", Node.Name),
            Babel.Get("settings.assets_reset.question.yes"),
            Babel.Get("settings.assets_reset.question.no"),
            ReloadAssetsSignal.Dispatch
        );

    /// <summary>A language by its own name, or null for a language that the game does not offer.</summary>
    public static string? NativeName(string orvoValue) =>
        orvoValue switch
        {
            "en" => "English",
            "de" => "Deutsch",
            "es" => "Español",
            "fr" => "Français",
            "it" => "Italiano",
            "pt" => "Português",
            "pt-BR" => "Português (Brasil)",
            _ => null,
        };

    /// <summary>
    /// A locale without a native name shows its culture value, so that no entry lacks a text: `de`
    /// gives "Deutsch", an unlisted value its culture code.
    /// </summary>
    private static string nativeLocaleName(Locale locale) => NativeName(locale.OrvoValue) ?? locale.CultureValue;
}

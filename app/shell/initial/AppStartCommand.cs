using Ostralbum.Initial;
using Ostralbum.Services.I18n;

namespace Ostralbum.Scenes.Initial.Commands;

/// <summary>Chooses the language, then asks for consent or, if it has been given, moves on.</summary>
public sealed class AppStartCommand : Command
{
    [Inject]
    public AgreementPrivacy AgreementPrivacy { get; set; } = null!;

    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    [Inject]
    public ILocaleInitializer LocaleInitializer { get; set; } = null!;

    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public override void Execute()
    {
        prepareLocales();
        if (AgreementPrivacy.agreed)
            toNextScene();
        else
            Switcher.To("InitialPrivacy");
    }

    // No server has said yet which languages are on offer, so the shipped ones are.
    private void prepareLocales()
    {
        var locales = new ApiObject { ["available"] = new List<object?>(AppConfig.I18n.InitialLocales) };
        BootConfigController.Config.Update(new ApiObject { ["locales"] = locales });
        LocaleInitializer.InitLocale(Host.Language);
    }

    private void toNextScene() => LevelLoader.LoadConfiguredMode();
}

using Ostralbum.Profile.Controllers;

namespace Ostralbum.Profile.Views;

/// <summary>Fills the country input from the server's list.</summary>
public sealed class CountryInputMediator : SubSectionMediator
{
    [Inject]
    public CountryInputView View { get; set; } = null!;

    [Inject]
    public ICountryController CountryController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;

    protected override void Prepare() => load();

    private void load() => CountryController.Load(onLoaded);

    private void onLoaded()
    {
        if (View.IsDestroyed)
            return;

        // A form that asks for the country cannot be completed without the list.
        if (CountryController.Failure is { } failure && View.IsRelevant)
            Notifier.ShowError(failure, load);
        else
            View.Offer(CountryController.Countries, CountryController.CurrentCountry);
    }
}

namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Lets the bar take part in the desk's phases.</summary>
public sealed class NavigationMediator : SubSectionMediator
{
    [Inject]
    public NavigationView View { get; set; } = null!;

    protected override ISubSectionView SubSectionView => View;
}

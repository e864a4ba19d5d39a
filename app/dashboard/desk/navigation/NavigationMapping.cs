/*
 * Carries the buttons from NavigationLayout.Build, which creates them, to NavigationView.Init,
 * which wires their clicks.
 */
namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The entries of the desk's bar.</summary>
public sealed class NavigationMapping : ViewMapping
{
    public Button CompleteAccount = null!;
    public Button Challenges = null!;
    public Button SwapArea = null!;
    public Button CollectorsTeam = null!;
    public Button More = null!;
}

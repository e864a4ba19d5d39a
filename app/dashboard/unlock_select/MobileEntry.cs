/*
 * Builds an UnlockSelectInfo from the two current configs and passes it along with the route.
 * Codes skip the selection screen, while scanning opens it, where UnlockSelectMediator receives
 * the info.
 */
using Ostralbum.Models.Boot;
using Ostralbum.Models.GameConfigs;

namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Sends codes straight to the cube, and lets the player choose what to scan.</summary>
public sealed class MobileEntry : IEntry
{
    [Inject]
    public IBootConfigController BootConfigController { get; set; } = null!;

    [Inject]
    public IGameConfigController GameConfigController { get; set; } = null!;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public void EnterForEnterCode() => enter(Screens.Dashboard.VirtualMagicCube, UnlockSelectInfo.ForEnterCode);

    public void EnterForScanObject() => enter(Screens.Dashboard.UnlockSelect, UnlockSelectInfo.ForScanContent);

    private void enter(string route, Func<Config, GameConfig, UnlockSelectInfo> offer)
    {
        // Built anew on each call, so a changed config counts at the next tap. An empty offer
        // leaves the player where they are.
        var info = offer(BootConfigController.Config, GameConfigController.GameConfigInfo);
        if (!info.IsEmpty)
            Switcher.To(route, info);
    }
}

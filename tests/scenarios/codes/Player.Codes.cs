using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    private VirtualMagicCubeMapping cube => Find<VirtualMagicCubeMapping>();

    /// <summary>A member at the open cube, who wins the wheel with the given chance and earns no achievements.</summary>
    public static Player StartAtCube(int bonusPercent = 0, LaunchOptions? options = null) =>
        StartAsMember(
                null,
                rules => (rules.BonusChancePercent, rules.GrantAchievements) = (bonusPercent, false),
                options
            )
            .playing(player => player.OpenCube());

    public void OpenCube()
    {
        Click("CubeArea");
        WaitForRoute(Screens.Dashboard.VirtualMagicCube);
    }

    /// <summary>Types a code at the cube and sends it.</summary>
    public void Redeem(string code)
    {
        Fill(cube.EnterCode.CodeInput, code);
        Click(cube.EnterCode.RedeemButton);
    }

    /// <summary>Spins, and gives how many degrees from the middle of the winning wedge the pointer has stopped.</summary>
    public float SpinWheel()
    {
        var spin = cube.CodeBonusChancePopup.SpinButton;
        WaitUntil(() => spin is { IsActiveAndEnabled: true, Interactable: true });
        Click(spin);
        Find("general.continue");
        return Math.Abs(Euler.Delta(0, cube.CodeBonusChancePopup.Pointer.LocalEulerAngles.Z));
    }

    /// <summary>Plays until the cube has handed everything over and takes the next code.</summary>
    public void WaitForCube() => WaitUntil(() => cube.Window is { Interactable: true, Alpha: 1 });
}

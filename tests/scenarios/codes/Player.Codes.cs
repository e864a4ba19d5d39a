using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    public void OpenCube()
    {
        Click("CubeArea");
        WaitForRoute(Screens.Dashboard.VirtualMagicCube);
    }

    /// <summary>Types a code at the cube and sends it.</summary>
    public void Redeem(string code)
    {
        Fill(Find<EnterCodeMapping>().CodeInput, code);
        Click(Find<EnterCodeMapping>().RedeemButton);
    }
}

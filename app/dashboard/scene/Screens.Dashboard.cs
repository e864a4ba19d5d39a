/*
 * Names the dashboard's sections as the routes that the switcher takes and reports. `StartCommand`
 * goes to `Connect`, while `SceneryView` compares each route with `Main` and `VirtualMagicCube` to
 * decide whether the cube shows.
 */
namespace Ostralbum;

public static partial class Screens
{
    public static class Dashboard
    {
        public const string Connect = "Connect";
        public const string Main = "Main";
        public const string Stacks = "Stacks";
        public const string OpenPack = "OpenPack";
        public const string Settings = "Settings";
        public const string Credits = "Credits";
        public const string VirtualAlbum = "VirtualAlbum";
        public const string VirtualMagicCube = "VirtualMagicCube";
        public const string UnlockSelect = "UnlockSelect";
    }
}

/*
 * Ties each mapping type of the desk to a path and to the builder that makes its layout. Register
 * hands these to the registry, and the scanner adds its own entries to the same one.
 */
using Ostralbum.Scenes.Dashboard.Views.Main;
using Ostralbum.Scenes.Dashboard.Views.OpenPack;
using Ostralbum.Scenes.Dashboard.Views.UnlockSelect;
using Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>The layouts of the desk, the pack opening, the ways to more packs and the desk's menu.</summary>
public static class DeskLayouts
{
    public static void Register(LayoutRegistry layouts)
    {
        // MainLayout is an instance that works on the mapping it is given, hence the lambda; the
        // calls below pass static Build methods.
        layouts.Register<MainMapping>(MainLayout.Path, ui => new MainLayout(ui).Build());
        layouts.Register<OpenPackMapping>(OpenPackLayout.Path, OpenPackLayout.Build);
        layouts.Register<SettingsMapping>(SettingsLayout.Path, SettingsLayout.Build);
        layouts.Register<CreditsMapping>(CreditsLayout.Path, CreditsLayout.Build);
        layouts.Register<VirtualMagicCubeMapping>(VirtualMagicCubeLayout.Path, VirtualMagicCubeLayout.Build);
        layouts.Register<UnlockSelectMapping>(UnlockSelectLayout.Path, UnlockSelectLayout.Build);
        Scanner.ObjectScannerLayout.Register(layouts);
    }
}

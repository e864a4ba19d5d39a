namespace Ostralbum.Scenes.Dashboard;

/// <summary>The names of the dashboard's own sections. Features add theirs in their bindings.</summary>
public static class DashboardRoute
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

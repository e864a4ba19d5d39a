namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Shared by the section and its slides.</summary>
public sealed class UnlockSelectSignals
{
    public Signal Close { get; } = new();
    public Signal<UnlockSelectInfo.Option> Select { get; } = new();
}

/*
 * Connects the section's signals to navigation. Init hands the offered options to the view and
 * listens for Close, which goes back, and for Select, which a slide dispatches with its option.
 * onSelect then enters the cube for codes or the scanner for objects.
 */
using static Ostralbum.Models.UnlockSelectInfo;

namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>Leads from the chosen option to the cube or the object scanner.</summary>
public sealed class UnlockSelectMediator : SectionMediator
{
    [Inject]
    public VirtualMagicCube.IEntry MagicCubeEntry { get; set; } = null!;

    [Inject]
    public Scanner.IEntry ScannerEntry { get; set; } = null!;

    [Inject]
    public UnlockSelectSignals Signals { get; set; } = null!;

    [Inject]
    public UnlockSelectView View { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    protected override ISectionView SectionView => View;

    protected override void Init(object? invoked)
    {
        // An argument of another type, or none, is replaced by a default UnlockSelectInfo, so the
        // view does not get null.
        View.Fill(invoked as UnlockSelectInfo ?? new());
        Listeners.Register(Signals.Close, Switcher.Back).Register(Signals.Select, onSelect);
    }

    private void onSelect(Option option)
    {
        // An option without a case does nothing. EnterCodeHintForiOS is one: its slide has no
        // active button to select it with.
        switch (option)
        {
            case Option.EnterCode:
                MagicCubeEntry.EnterForEnterCode();
                break;
            case Option.QrCode:
                MagicCubeEntry.EnterForScanCode();
                break;
            case Option.LocalStickers:
                Tracker.Click(ClickEvent.UnlockSelectLocalStickers);
                ScannerEntry.EnterForLocalStickers();
                break;
            case Option.BrumoCans:
                ScannerEntry.EnterForBrumoCans();
                break;
            case Option.BrumoProducts:
                Tracker.Click(ClickEvent.UnlockSelectBrumoProducts);
                ScannerEntry.EnterForBrumoProducts();
                break;
            case Option.CorvelCovers:
                ScannerEntry.EnterForCorvelCovers();
                break;
        }
    }
}

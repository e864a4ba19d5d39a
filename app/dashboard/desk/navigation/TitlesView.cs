namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>Makes a tap on a title count as one on the thing that it names.</summary>
public sealed class TitlesView : View
{
    [Inject]
    public MainSignals Signals { get; set; } = null!;

    [PostConstruct]
    private void postConstruct()
    {
        var ui = Require<TitlesMapping>();
        UIHelper.DetectClick(ui.Scan, Signals.NavPillar.Dispatch);
        UIHelper.DetectClick(ui.Stacks, Signals.NavTempStack.Dispatch);
        UIHelper.DetectClick(ui.SwapStack, Signals.NavSwapStack.Dispatch);
        UIHelper.DetectClick(ui.Album, Signals.NavAlbum.Dispatch);
        UIHelper.DetectClick(ui.EnterCode, Signals.NavMagicCube.Dispatch);
        UIHelper.DetectClick(ui.OpenPack, Signals.NavOpenPack.Dispatch);
    }
}

namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Brings the pitch in with the desk, and keeps the cube from standing behind sections that have no use for it.</summary>
public sealed class SceneryView : View
{
    private const float PitchSeconds = 1;
    private const float CubeInSeconds = 0.5f;
    private const float CubeOutSeconds = 0.2f;

    public required CanvasGroup Pitch;
    public required Node Cube;

    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    [Inject]
    public MainSignals Signals { get; set; } = null!;

    [PostConstruct]
    private void postConstruct()
    {
        Pitch.Alpha = 0;
        Cube.Scaled(0).Hidden();
        Switcher.Signals.ToStart.AddListener(onSection);

        // It goes with the desk, so that it does not stand alone on the pitch while the next section comes.
        Signals.LeavesWithoutCube.AddListener(hideCube);
    }

    private void onSection(string route)
    {
        if (route == Screens.Dashboard.Main && Pitch.Alpha == 0)
            Pitch.FadeTo(1, PitchSeconds);

        Cube.KillTweens();
        if (route is Screens.Dashboard.Main or Screens.Dashboard.VirtualMagicCube)
        {
            Cube.Active = true;
            Cube.ScaleTo(1, CubeInSeconds).Eased(Ease.OutBack);
        }
        else
        {
            hideCube();
        }
    }

    private void hideCube()
    {
        if (!Cube.Active)
            return;
        Cube.KillTweens();
        Cube.ScaleTo(0, CubeOutSeconds).OnComplete(() => Cube.Active = false);
    }
}

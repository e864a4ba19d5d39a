/*
 * Waits for the start information, then sets up the process and adds the user agent and locale
 * transformers to both APIs. Execute holds the command and starts the loader; onLoaded does the
 * work and lets go.
 */
using Orvo.Build;
using Orvo.Hardware;
using Ostralbum.Stage0.Services;

namespace Ostralbum.Stage0.Commands;

/// <summary>Applies the settings of the process, and gives the scene's requests their user agent and locale.</summary>
public sealed class BootCommand : Command
{
    private const int FrameRate = 60;

    /// <summary>
    /// Limits initApplication to the first run of this instance; the transformers are added on each
    /// run.
    /// </summary>
    private bool firstTime = true;

    [Inject]
    public IStage0Loader Loader { get; set; } = null!;

    [Inject]
    public IDeviceService DeviceService { get; set; } = null!;

    [Inject]
    public IMobileApi MobileApi { get; set; } = null!;

    [Inject]
    public IApi Api { get; set; } = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public AppSettings AppSettings { get; set; } = null!;

    public override void Execute()
    {
        // Hold and the listener come before Load, because a loader may report inside Load itself,
        // as NullStage0Loader does.
        Hold();
        Loader.Loaded.AddOnce(onLoaded);
        Loader.Load();
    }

    private void onLoaded()
    {
        if (firstTime)
            initApplication();
        firstTime = false;
        addTransformer(new UserAgentTransformer(DeviceService.UserAgent));
        addTransformer(new LocaleTransformer(Babel.CurrentLocale.OrvoValue));
        LetGo();
    }

    private void initApplication()
    {
        new EngineBuildPresenter().Init(AppConfig.CurrentBuild);
        // Without a debug value in the start information, the build's IsDevelopment decides.
        Logger.LogLevel = Loader.Info.debug ? Level.LOG : Level.WARN;
        Host.TargetFrameRate = FrameRate;
    }

    private void addTransformer(IApiTransformer transformer)
    {
        MobileApi.AddTransformer(transformer);
        Api.AddTransformer(transformer);
    }
}

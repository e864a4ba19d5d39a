using Ostralbum.Utils;

namespace Ostralbum.Adobe.Services;

/// <summary>Connects the tag manager's tracker to the scene's services.</summary>
public sealed class AdobePlugin : IPlugin
{
    [Inject]
    public ILevelLoader LevelLoader { get; set; } = null!;

    [Inject]
    public IApplicationSignals ApplicationSignals { get; set; } = null!;

    [Inject]
    public InjectionBinder InjectionBinder { get; set; } = null!;

    public Signal LeaveLevelSignal => LevelLoader.LeaveLevel;
    public Signal ApplicationPauseSignal => ApplicationSignals.PauseSignal;
    public Signal ApplicationResumeSignal => ApplicationSignals.ResumeSignal;
    public string Environment => AppConfig.Ostra.Adobe.Environment;
    public bool OfflineMode => AppConfig.OfflineMode.Enabled;

    // Not injected: the catalogue cannot be built in the scenes before the download.
    private IStickerRepository stickers => field ??= InjectionBinder.Get<IStickerRepository>();

    public bool IsGoldenSticker(long stickerId) => stickers.Get(stickerId)?.info?.golden == true;
}

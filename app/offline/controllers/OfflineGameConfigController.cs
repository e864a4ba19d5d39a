using Ostralbum.Models.GameConfigs;

namespace Ostralbum.OfflineMode.Mocks.Controllers;

/// <summary>A season that has nothing but the album's chapters.</summary>
public sealed class OfflineGameConfigController : IGameConfigController
{
    public Signal GameConfigReceiveSignal { get; } = new();
    public GameConfig GameConfigInfo { get; } = new() { album_chapters = [.. AppConfig.OfflineMode.Chapters] };

    public void RequestGameConfig() => GameConfigReceiveSignal.Dispatch();
}

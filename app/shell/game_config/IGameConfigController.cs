using Ostralbum.Models.GameConfigs;

namespace Ostralbum.Controllers;

/// <summary>Holds the season's configuration.</summary>
public interface IGameConfigController
{
    /// <summary>Raised when a configuration arrives, and for every request after that.</summary>
    Signal GameConfigReceiveSignal { get; }

    /// <summary>All defaults until a configuration has arrived.</summary>
    GameConfig GameConfigInfo { get; }

    void RequestGameConfig();
}

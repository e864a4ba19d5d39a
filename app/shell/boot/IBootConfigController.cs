using Ostralbum.Models.Boot;

namespace Ostralbum.Controllers;

/// <summary>Loads the boot configuration. Each load ends in exactly one of the three signals.</summary>
public interface IBootConfigController
{
    Signal GameIsOverSignal { get; }
    Signal CommunicationErrorSignal { get; }
    Signal GameConfigLoadedSignal { get; }
    Config Config { get; set; }

    void Load();
}

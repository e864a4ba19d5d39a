/*
 * Switches to the section "Download" once the scene's start commands reach it.
 */
namespace Ostralbum.Scenes.Download.Commands;

/// <summary>Opens the download screen.</summary>
public sealed class DownloadStartCommand : Command
{
    [Inject]
    public ISwitcher Switcher { get; set; } = null!;

    public override void Execute() => Switcher.To("Download");
}

/*
 * Builds the node tree of the download screen and fills the mapping along the way, from which
 * DownloadProgressView takes the dialog, the bar and the label.
 */
namespace Ostralbum.Assets;

/// <summary>The download screen.</summary>
public static class DownloadProgressLayout
{
    public const string Path = $"{Bindings.SectionPrefix}Section - DownloadProgress";

    /// <summary>
    /// The assignments run while the arguments are evaluated, so ui is complete only once Build has
    /// returned.
    /// </summary>
    public static Node Build(DownloadProgressMapping ui) =>
        TitleScreen.Below(
            ui.Dialog = Dialog(
                Row(
                        Medallion("download", Theme.Teal),
                        Column(Heading("download.title").OneLine(), Hint("download.info")).Spaced(Theme.SpaceXS).Grow()
                    )
                    .Spaced(Theme.SpaceM),
                Row(
                        (ui.Progress = ProgressBar(height: 24)).Grow(),
                        ui.ProgressLabel = Lead().AlignedText(Align.End).OneLine().Sized(110, 44)
                    )
                    .Spaced(Theme.SpaceS)
            )
        );
}

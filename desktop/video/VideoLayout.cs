/*
 * Builds the player's node tree together with the VideoMapping through which VideoScreen reaches
 * the picture, spinner, progress bar and close button.
 */
using Ostralbum.Look;
using static Orvo.Engine.Containers;
using static Ostralbum.Look.Kit;

namespace Ostralbum.Desktop;

/// <summary>The layout of the video player.</summary>
public static class VideoLayout
{
    public static Node Build()
    {
        var ui = new VideoMapping();
        var bar = Pill(Theme.BarFill).Node.AsColumn(ui.Progress = ProgressBar(height: 10)).Padded(Theme.SpaceXS);
        var popup = Modal(
            Box(Color.Black).Fill().Also(ground => ground.TakesHits = true),
            ui.Screen = PictureFrame(0, 0).Fill(),
            ui.Loading = Spinner(120),
            Column(bar).Justified(Align.End).Padded(Theme.SpaceL, Theme.SpaceM).Fill(),
            ui.Close = CloseButton()
        );
        // Groups the whole popup, so that VideoScreen can fade all of it through one CanvasGroup.
        ui.Window = popup.Grouped();
        return ui.On(popup);
    }
}

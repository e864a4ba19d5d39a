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
        var popup = Modal(
            Box(Color.Black).Fill().Also(ground => ground.TakesHits = true),
            ui.Screen = PictureFrame(0, 0).Fill(),
            ui.Loading = Spinner(120),
            Column(ui.Progress = ProgressBar(height: 10))
                .Justified(Align.End)
                .Padded(Theme.SpaceL, Theme.SpaceM)
                .Fill(),
            ui.Close = CloseButton()
        );
        ui.Window = popup.Grouped();
        return ui.On(popup);
    }
}

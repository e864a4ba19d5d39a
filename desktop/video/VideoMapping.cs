/*
 * Carries the controls that VideoLayout.Build creates to VideoScreen, which drives them.
 */
using Orvo.Mediation;

namespace Ostralbum.Desktop;

public sealed class VideoMapping : ViewMapping
{
    public CanvasGroup Window = null!;
    public Picture Screen = null!;
    public Node Loading = null!;
    public Slider Progress = null!;
    public Button Close = null!;
}

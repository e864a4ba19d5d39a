namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>A row with a slide for each option, the last one first.</summary>
public sealed class SliderView : View
{
    private SliderMapping ui = null!;

    public void Render(UnlockSelectInfo info)
    {
        foreach (var option in info.AvailableOptions)
        {
            var slide = ViewHelper.AddChild(ui.SlideHolder, ui.SlidePrefab).Named(option.ToString());
            slide.SiblingIndex = 1;
            slide.Add<SlideView>().Fill(option);
        }
    }

    [PostConstruct]
    private void postConstruct() => ui = Require<SliderMapping>();
}

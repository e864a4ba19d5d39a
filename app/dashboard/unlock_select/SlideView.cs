/*
 * Fills one slide with the texts and picture of its option and reports a tap through the shared
 * Select signal, to which UnlockSelectMediator listens. The mapping must be in place before Fill,
 * which SliderView calls right after adding the view.
 */
using Ostralbum.Localizers;

namespace Ostralbum.Scenes.Dashboard.Views.UnlockSelect;

/// <summary>One way of unlocking packs, with its picture and its button.</summary>
public sealed class SlideView : View
{
    private const string PictureFolder = "art/unlock_select/";

    private SlideMapping ui = null!;

    [Inject]
    public UnlockSelectSignals Signals { get; set; } = null!;

    [Inject]
    public IUnlockSelectLocalizer Localizer { get; set; } = null!;

    public void Fill(UnlockSelectInfo.Option option)
    {
        // This option only tells the player something, so its text goes to the hint and the button
        // is hidden.
        var isHint = option == UnlockSelectInfo.Option.EnterCodeHintForiOS;
        ui.Title.Text = Localizer.OptionTitle(option);
        ui.Info.Text = Localizer.OptionInfo(option);
        ui.Hint.Node.Active = isHint;
        ui.UseButton.Node.Active = !isHint;
        (isHint ? ui.Hint : ui.Use)?.Text = Localizer.OptionUse(option);
        UIHelper.DetectClick(ui.UseButton, () => Signals.Select.Dispatch(option));
        StartTask(showPicture(PictureFolder + Localizer.OptionImage(option)));
    }

    [PostConstruct]
    private void postConstruct() => ui = Require<SlideMapping>();

    private IEnumerator showPicture(string path)
    {
        // Hidden until loading ends, so the frame does not stand empty meanwhile. A missing
        // picture is logged and the frame comes back without one.
        ui.Image.Node.Active = false;
        var loading = Sprite.LoadAsync(path);
        yield return loading;
        if (loading.Result is null)
            Log.Warning($"There is no picture \"{path}\".");
        ui.Image.Sprite = loading.Result;
        ui.Image.Node.Active = true;
    }
}

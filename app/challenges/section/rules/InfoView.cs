using Ostralbum.Challenges.Localizers;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The button that explains how a task is done, if there is a tip for it.</summary>
public sealed class InfoView : View
{
    private InfoMapping ui = null!;
    private string infoText = "";

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public IChallengeInfoLocalizer Localizer { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<InfoMapping>();
        UIHelper.DetectClick(ui.InfoButton, () => Notifier.ShowNotification(infoText));
        ui.InfoButton.Node.Active = false;
    }

    public void Render(ChallengeItem item)
    {
        infoText = Localizer.ChallengeItemInfo(item);
        ui.InfoButton.Node.Active = infoText != "";
    }
}

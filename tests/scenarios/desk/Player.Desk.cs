using System.Globalization;
using Orvo.Countdown;
using Ostralbum.Scenes.Dashboard.Views;
using Ostralbum.Scenes.Dashboard.Views.Main;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    /// <summary>The number on the desk's pile of packs.</summary>
    public string PacksOnDesk => Find<PacksMapping>().PackAmount.Text;

    /// <summary>What the countdown on the screen shows.</summary>
    public TimeSpan Countdown =>
        TimeSpan.FromSeconds(
            string.Concat(Find<CountdownMapping>().CountdownHolder.GetAllInChildren<Label>().Select(cell => cell.Text))
                .Split(':')
                .Aggregate(0, (seconds, part) => seconds * 60 + int.Parse(part, CultureInfo.InvariantCulture))
        );

    /// <summary>The number on the desk's "TempStack" or "SwapStack".</summary>
    public string StickersOn(string stack) => Find(stack).Require<StackMapping>().StickerAmount.Text;

    /// <summary>From the desk through a whole pack opening and back.</summary>
    public void OpenPack()
    {
        Click("Packs");
        var ok = Find<OpenPackMapping>().OkButton;
        WaitUntil(() => ok.Interactable);
        Click(ok);
        WaitForDesk();
    }

    public void ChooseFromMenu(string entry)
    {
        Click("desk.navigation.more");
        ClickText(entry);
    }
}

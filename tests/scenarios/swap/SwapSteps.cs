/*
 * Extends Player with the clicks and lookups that the swap tests share. The steps build on each
 * other: AddGroup and AddSticker find their button with AddButton, open it through pickGroup and
 * choose by the visible text with pick. Request skips the screens and saves through the
 * controller.
 */
using Ostralbum.Services;
using Ostralbum.Swap.Controllers;
using Ostralbum.Swap.Models;
using Ostralbum.Swap.Views.SwapRequests.SwapRequest;

namespace Ostralbum.Scenarios;

/// <summary>The clicks of a player in the swap area.</summary>
internal static class SwapSteps
{
    extension(Player player)
    {
        public int WaitingSwaps => player.Get<SwapController>().Info.ReceivedSwaps.Count;

        // Counts the widgets for a new request on the screen, so it is 0 where the list isn't
        // shown.
        public int FreeSlots => player.FindAll<CreateMapping>().Count;

        /// <summary>Closes a popup of the presentation, once it has played to its end.</summary>
        public void ContinueAfterSwap()
        {
            player.WaitUntil(() => player.Find("general.continue").Require<Button>().Interactable);
            player.Click("general.continue");
        }

        // The same click leads to a waiting swap or to the requests. route only says which of them
        // is expected.
        public void EnterSwapArea(string route)
        {
            player.Click("desk.navigation.swap_area");
            player.WaitForRoute(route);
        }

        // Doesn't wait for the editor, since a team request without a team ends in a message.
        public void BeginRequest(string audience = "public")
        {
            player.Click("swap.requests.create");
            player.Click($"swap.request.title_{audience}");
        }

        /// <param name="side">"Offer" or "Demand".</param>
        public Button AddButton(string side, string rule) =>
            player
                .Find(side)
                .GetAllInChildren<Button>()
                .Single(button => button.Node.Name == $"swap.request.rules_pick.add.{rule}");

        public void AddGroup(string side, string uid) => player.pickGroup(player.AddButton(side, "group"), uid);

        // Two choices follow each other: the sticker's group, then its label.
        public void AddSticker(string side, long id)
        {
            var sticker = player.Get<IStickerRepository>().Require(id);
            player.pickGroup(player.AddButton(side, "sticker"), sticker.group_uid);
            player.pick(sticker.label);
        }

        public void SaveRequest()
        {
            player.Click("swap.editor.save");
            player.WaitForRoute(Screens.Swap.SwapRequests);
        }

        /// <summary>Puts a request on the market without the editor.</summary>
        public void Request(long give, long want)
        {
            player
                .Get<SwapRequestController>()
                .SaveSwapRequest(new SwapRequest { offer = new([give], [], false), demand = new([want], [], false) });
            player.Step(2);
        }

        private void pickGroup(Button opener, string uid)
        {
            player.Click(opener);
            player.pick(player.Get<GroupTranslator>().GroupNameByUid(uid));
        }

        // The pause keeps two picks in a row apart, as AddSticker makes them.
        private void pick(string text)
        {
            player.ClickText(text);
            player.Wait(0.8f);
        }
    }
}

/*
 * Tests the sticker selector on the stickers of Qatar, in the mode that offers the swap stack and
 * in the mode for missing stickers. show puts up a selector whose choices land in chosen,
 * openGroup opens its dialog and returns the cells, and idsWhere turns cells back into ids. xUnit
 * builds a new instance for each test, so player and chosen start fresh.
 */
using Orvo.UI;
using Ostralbum.Look;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.StickerSelector;

namespace Ostralbum.Scenarios;

public sealed class StickerSelectorTests : IDisposable
{
    private readonly Player player = Player.StartAsMember(
        (seeder, uid) =>
        {
            seeder.AddToSwap(uid, 14, 14, 15);
            seeder.Glue(uid, 14, 16, 1016);
        }
    );
    private readonly List<long> chosen = [];

    public void Dispose() => player.Dispose();

    [Fact]
    public void OnlyWhatIsOnTheSwapStackCanBeOffered()
    {
        var selector = show(OrvoStickerSelector.Stack.Swap);
        var cells = openGroup(selector);

        Assert.Equal([14, 15], idsWhere(cells, cell => cell.BackgroundHighlighted.Active));
        Assert.Equal([14, 15], idsWhere(cells, cell => cell.Button.Interactable));
        Assert.Equal([14], idsWhere(cells, cell => cell.AmountHolder.Active && cell.AmountLabel.Text == "2"));
        Assert.Empty(idsWhere(cells, cell => cell.OwnedIndicator.Active || cell.GoldenIndicator.Active));

        player.Click(cells[1].Button);
        // Calls the second button directly while the selector may still be closing: only the first
        // choice may count.
        cells[2].Button.Click();
        player.WaitUntil(() => !player.Has<StickerSelectorView>());
        Assert.Equal([14], chosen);
    }

    [Fact]
    public void MissingStickersStandOutAndClosingChoosesNothing()
    {
        var selector = show(OrvoStickerSelector.Stack.NotInAlbum);
        var cells = openGroup(selector);

        // Glued stickers have the enabled background, missing ones lack it. 1016 is glued too, so
        // 16 shows the golden indicator instead of the owned one.
        Assert.Equal([14, 16], idsWhere(cells, cell => cell.BackgroundEnabled.Active && cell.Button.Interactable));
        Assert.Equal([14], idsWhere(cells, cell => cell.OwnedIndicator.Active));
        Assert.Equal([16], idsWhere(cells, cell => cell.GoldenIndicator.Active));

        player.Click("StickerSelector/Dialog/close");
        openGroup(selector);
        // Removing the selector must take its open dialog along without choosing; it can be opened
        // again afterwards.
        selector.Remove();
        player.WaitUntil(() => !player.Has<StickerSelectorView>());
        Assert.Empty(chosen);

        player.Click(openGroup(selector)[0].Button);
        Assert.Equal([13], chosen);
    }

    private OrvoStickerSelector show(OrvoStickerSelector.Stack stack)
    {
        // The widgets below are made by the test itself, so this player's runtime is made current
        // first.
        player.Runtime.MakeCurrent();
        var button = Kit.IconButton("plus").InLayer(CanvasLayer.Selectors);
        var selector = StickerSelectorLayout.Selector(button, stack);
        EngineFactory.Create<CanvasGroup>(new Template("Selector", () => button));
        selector.Init(new GroupSelectorPayload(["QAT"], ["QAT"], "", new ZeroAmountCalculator(), false));
        selector.SelectionSignal.AddListener(sticker => chosen.Add(sticker.id));
        return selector;
    }

    private List<StickerMapping> openGroup(OrvoStickerSelector selector)
    {
        player.Click(selector);
        player.ClickText("Qatar");
        player.Wait(1);
        return player.FindAll<StickerMapping>();
    }

    /// <summary>
    /// Needs the cells in the group's order, which starts at 13: index 1 is sticker 14.
    /// </summary>
    private static long[] idsWhere(List<StickerMapping> cells, Func<StickerMapping, bool> condition) =>
        [.. cells.Index().Where(cell => condition(cell.Item)).Select(cell => 13L + cell.Index)];
}

/*
 * Drives the popups, the selection list, the select box and the buttons through real pointer input
 * and saves pictures of them along the way. Callbacks write short words into heard, so one
 * comparison at the end of a test proves both which of them ran and in which order. Steps and
 * waits between the inputs give popups and animations time to reach the state that the next input
 * needs.
 */
using System.Linq;
using Orvo.UI.Selection;

namespace Ostralbum.Tests.Look;

public sealed class LookTests : IDisposable
{
    private readonly StageDriver game = new();
    private readonly List<string> heard = [];

    private INotifier notifier => game.Injection.Get<INotifier>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsComeInTurnAndCanBeAnsweredWhileTheSectionIsBlocked()
    {
        var button = MainButton("general.save").At(Anchor.Bottom, y: 40);
        game.Show(Section(button));
        // The delay is not lifted again in this test, so all the answers below are given while the
        // section stays blocked.
        game.Injection.Get<ISuspender>().Delay(this);
        game.Step(2);
        Assert.False(game.CanReach(button));

        // All three are requested before the next frame, so they have to queue. The first two are
        // both closed with "OK", and only the order in heard shows that the notice came before the
        // error.
        notifier.ShowNotification("Your <b>packs</b> have arrived.", () => heard.Add("notice"));
        notifier.ShowError("permissions.camera", [], "", () => heard.Add("error"));
        // Both answers are null here, yet the loop clicks "No", so the popup has to supply that
        // text itself.
        notifier.ShowQuestion("Leave the team?", null, null, () => heard.Add("yes"), () => heard.Add("no"));
        foreach (var (picture, answer) in new[] { ("notice", "OK"), ("error", "OK"), ("question", "No") })
        {
            game.Wait(0.8f);
            game.SavePicture($"look/{picture}");
            game.ClickText(answer);
        }
        game.Wait(0.5f);

        Assert.Equal(["notice", "error", "no"], heard);
    }

    [Fact]
    public void ASecondSelectionReplacesTheFirstWithoutAborting()
    {
        var popup = game.Injection.Get<ISelectionPopup>();
        // Registered once, ahead of three rounds of Ask. It must stay silent when the second list
        // replaces the first, and still work for the third.
        popup.OnAbort(() => heard.Add("abort"));
        popup.Ask(entries(20));
        popup.Ask(entries(5));
        game.Step(2);
        game.Hover(game.FindText("Entry 1"));
        game.SavePicture("look/selection_short");
        Assert.Single(game.FindAll<SelectionPopupView>());

        // Choosing an entry closes the list without an abort: heard gets "2" and nothing else.
        game.ClickText("Entry 2");
        popup.Ask(entries(3));
        game.Step(2);
        // This point lies beside the list, and a click there counts as giving up the selection.
        game.Click(new Vector2(30, 30));
        game.Step();

        Assert.Equal(["2", "abort"], heard);
        Assert.False(game.Has<SelectionPopupView>());
    }

    [Fact]
    public void TenThousandEntriesScrollByWheelDragAndBarOnAFixedSetOfRows()
    {
        game.Injection.Get<ISelectionPopup>().Ask(entries(10_000));
        game.Step(2);
        var list = game.Find<ScrollView>().Node;
        var bar = game.Find<ScrollBar>().Node;
        // Inactive rows are counted too, so rows that are merely hidden cannot pass for saved
        // ones. The count is taken before scrolling and compared again at the end: 12 to 20 rows
        // have to serve all 10,000 entries.
        var rows = list.GetAllInChildren<ItemMapping>(includeInactive: true).Count;

        game.Wheel(list, -20);
        game.Wait(1);
        Assert.False(game.Shows("Entry 0"));
        game.SavePicture("look/selection_long");

        var before = game.Texts;
        game.Drag(game.PointOn(list, 0.5f, 0.1f), game.PointOn(list, 0.5f, 0.9f));
        // The long wait lets the list come to rest, so the texts stored next are not those of a
        // list still moving.
        game.Wait(3);
        Assert.NotEqual(before, game.Texts);

        before = game.Texts;
        game.Drag(game.PointOn(bar, 0.5f, 0.98f), game.PointOn(bar, 0.5f, 0.5f));
        game.Wait(1);
        // Dragging the bar over about half its length must leap past everything shown before, so
        // not one text may remain from the earlier view.
        Assert.DoesNotContain(game.Texts, before.Contains);
        Assert.InRange(rows, 12, 20);
        Assert.Equal(rows, list.GetAllInChildren<ItemMapping>(includeInactive: true).Count);
    }

    [Fact]
    public void ASelectBoxAnnouncesOnlyRealChanges()
    {
        var box = new OrvoSelectBox();
        game.Show(Dialog(DropDown(box.Label = Paragraph()).Carrying(box)));
        box.ChangeSignal.AddListener(value => heard.Add((string)value));
        // Init already announces the first entry, which is why heard begins with "en" before any
        // click.
        box.Init(new OrvoSelectBox.EntryList { ["en"] = "English", ["de"] = "Deutsch" });

        // The second round picks the entry that is already chosen. It must leave no trace in
        // heard, so three choices yield two announcements.
        foreach (var _ in new[] { "changes", "changes nothing" })
        {
            game.Click(box);
            game.Step(2);
            game.ClickText("Deutsch");
            game.Step();
        }

        Assert.Equal(["en", "de"], heard);
    }

    [Fact]
    public void ButtonsLiftUnderThePointerAndRestWhenDisabled()
    {
        var button = MainButton("general.continue");
        game.Show(sampler(button));
        // The lift moves the button's first child and not the button's own node, so it is this
        // child that is measured.
        var body = button.Node.Children[0];

        game.Hover(button);
        game.Wait(0.5f);
        Assert.Equal(3, body.AnchoredPosition.Y, 0.01f);

        // The pointer still rests on the button, so disabling it has to undo a lift in progress,
        // both in position and in scale.
        button.Interactable = false;
        game.Step(2);
        Assert.Equal((Vector2.Zero, Vector3.One), (body.AnchoredPosition, body.LocalScale));
        game.SavePicture("look/kit");
        Assert.DoesNotContain(game.FindAll<Label>(), label => label.Overflows);
    }

    /// <summary>
    /// Puts many controls of the kit on one page, so that a single picture shows them and the
    /// overflow check runs over all their labels. The caller's button is placed among them so that
    /// it can be hovered in a real layout.
    /// </summary>
    private static Node sampler(Button button)
    {
        // Both tabs join the same group, which ties their on and off states together.
        var tabs = new ToggleGroup();
        return Page(
            Title("general.error_title"),
            Row(
                    Card(
                            Heading("general.error_title"),
                            Paragraph("permissions.camera"),
                            Labelled("general.save", Field("general.retry")),
                            CheckBox(Paragraph("general.yes")).Also(box => box.IsOn = true),
                            Well(Lead("general.close"), Hint("permissions.camera")),
                            Buttons(LinkButton("general.back", "external"), PlainButton("general.no"), button)
                        )
                        .Grow(),
                    Panel(
                            Row(
                                Tabs(
                                    Tab(Lead("general.yes"), tabs).Also(tab => tab.IsOn = true),
                                    Tab(Lead("general.no"), tabs)
                                )
                            ),
                            EmptyState("swap", "general.error_title", "permissions.camera"),
                            ProgressBar().Also(bar => bar.Value = 0.4f),
                            Buttons(
                                Badge(Lead("gen.ok"), Theme.Coral),
                                Chip(Lead("general.save"), Theme.Gold),
                                Spinner()
                            ),
                            Buttons(
                                MainButton("general.save", "check"),
                                GoldButton("general.yes"),
                                DangerButton("general.no")
                            )
                        )
                        .Grow()
                )
                .Spaced(Theme.SpaceL),
            BackButton(),
            CloseButton()
        );
    }

    /// <summary>
    /// Numbering starts at 0, so "Entry 2" is the third entry, and choosing it adds "2" to heard.
    /// </summary>
    private List<SelectionEntry> entries(int count) => [.. Enumerable.Range(0, count).Select(entry)];

    private SelectionEntry entry(int index) => new($"Entry {index}", () => heard.Add($"{index}"));
}

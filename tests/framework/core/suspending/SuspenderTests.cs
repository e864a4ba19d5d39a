/*
 * Drives a Suspender through simulated time and checks when its overlay blocks input, when the
 * spinner appears and what becomes of clicks made meanwhile. A holder calls Delay and later
 * Finish; the overlay and its spinner follow with delays of their own, so the tests advance the
 * driver and then look. The constructor registers a layout that hands the overlay to the tests
 * before any of them calls Delay. Clicks on the overlay may be kept and played when it lifts, and
 * the later tests cover when that holds.
 */
using Orvo.Testing;

namespace Orvo.Tests.Suspending;

public sealed class SuspenderTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Suspender suspender = new();
    private readonly DelayObject first = new("first");
    private readonly DelayObject second = new("second");
    private readonly Node sections = Node.CreateInScene("Sections").Add<Canvas>();
    /// <summary>
    /// Null until the layout callback runs, and set again whenever the overlay is rebuilt.
    /// </summary>
    private BlockPopupMapping overlay = null!;

    public enum Meanwhile
    {
        WaitsAsLongAsATurn,
        PointerMoves,
        ControlsSwap,
        SpinnerShows,
        LimitPasses,
        ARequestFollows,
    }

    public SuspenderTests()
    {
        sections.Tag = EngineFactory.HolderTag;
        new SceneContext(sections).Start();
        Runtime.Current.Layouts.Register<BlockPopupMapping>(
            BlockPopupView.PopupPrefab,
            ui =>
            {
                overlay = ui;
                // PassesHover lets the button below keep its hover while this area takes the
                // clicks.
                return new Node().With(ui.Kringler = new Node()).Add(new HitArea { PassesHover = true }).Fill().Node;
            }
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShortWaitBlocksWithoutASpinnerAndLingersBriefly()
    {
        suspender.Delay(first);
        // A holder counts once however often it delays, so the one Finish below releases it.
        suspender.Delay(first);
        assertAfter(1.45f, blocks: true, spins: false);

        suspender.Finish(first);
        // IsBlocked drops at once while the overlay stays: it is still there after 0.08 seconds
        // and gone after 0.13.
        Assert.False(suspender.IsBlocked);
        assertAfter(0.08f, blocks: true, spins: false);
        assertAfter(0.05f, blocks: false, spins: false);
    }

    [Fact]
    public void TheSpinnerComesLateAndLeavesWhenOnlySilentHoldersRemain()
    {
        // With the clock's scale at zero the spinner still comes, so its delay does not follow
        // scaled time.
        Clock.Scale = 0;
        suspender.Delay(first);
        assertAfter(1, blocks: true, spins: false);
        suspender.Delay(second, silentMode: true);
        assertAfter(0.6f, blocks: true, spins: true);

        suspender.Finish(first);
        assertAfter(0.4f, blocks: true, spins: true);
        assertAfter(0.2f, blocks: true, spins: false);
    }

    [Fact]
    public void ANewHolderCancelsAPendingHide()
    {
        suspender.Delay(first);
        suspender.Finish(first);
        suspender.Delay(second, silentMode: true);
        assertAfter(2, blocks: true, spins: false);
    }

    [Fact]
    public void HoldersCountByIdentityAndOutliveTheOverlay()
    {
        // The two Version objects are equal but distinct. Finishing the second leaves the first
        // one holding, so the spinner must still come although the later holder is silent.
        suspender.Delay(new Version(1, 0));
        overlay.Node.Destroy();
        game.Step();
        suspender.Finish(new Version(1, 0));

        suspender.Delay(first, silentMode: true);

        assertAfter(2, blocks: true, spins: true);
    }

    [Fact]
    public void AClickOnTheBlockIsPlayedWhenItLiftsIfTheWaitWasSilentOrOver()
    {
        var button = new Node("Button").Add<HitArea>().Sized(200, 200).Node.Add<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        sections.With(button.Node);
        game.Hover(button.Node);
        var point = game.CenterOf(button.Node);

        // A wait that would show the spinner drops the click; a silent one, or the moment after a wait, keeps it.
        (bool Silent, bool AtTheEnd, int Clicks)[] waits = [(false, false, 0), (true, false, 1), (false, true, 2)];
        // The expected counts add up over the loop, because clicks is not reset.
        foreach (var (silent, atTheEnd, expected) in waits)
        {
            suspender.Delay(first, silent);
            game.Step();
            // Finishing before the click puts the click into the short time in which the overlay
            // lingers. The second Finish below then has nothing left to release.
            if (atTheEnd)
                suspender.Finish(first);
            game.Click(point);
            Assert.True(button.IsHovered);
            suspender.Finish(first);
            game.Wait(0.2f);
            Assert.Equal(expected, clicks);
        }
    }

    // The relay passes a click on to the button under the click's point, as the album's hot spots do.
    [Theory]
    [InlineData(Meanwhile.WaitsAsLongAsATurn, true, "Left")]
    [InlineData(Meanwhile.PointerMoves, true, "Left")]
    [InlineData(Meanwhile.ControlsSwap, false, "")]
    [InlineData(Meanwhile.ControlsSwap, true, "")]
    [InlineData(Meanwhile.SpinnerShows, true, "")]
    [InlineData(Meanwhile.LimitPasses, true, "")]
    [InlineData(Meanwhile.ARequestFollows, true, "")]
    public void AKeptClickIsPlayedAsItWasMadeOnlyOnTheControlStillUnderItsPoint(
        Meanwhile meanwhile,
        bool throughRelay,
        string played
    )
    {
        var clicked = new List<string>();
        var left = button("Left", -150);
        var right = button("Right", 150);
        // The relay covers both buttons and takes the click itself. Left spans -250 to -50 and
        // Right 50 to 250, so a point never belongs to both.
        if (throughRelay)
            sections.With(new Node("Relay").Add<HitArea>().Sized(600, 300).At(Anchor.Center).Node.Add<Relay>().Node);
        game.Step();

        // A spinner that a request asked for still comes when a silent wait follows at once.
        suspender.Delay(first, silentMode: true);
        if (meanwhile == Meanwhile.SpinnerShows)
        {
            suspender.Delay(second);
            suspender.Finish(second);
            // Stops 0.3 seconds before the spinner is due. The click then falls while only the
            // silent holder is left and is kept, until the 0.5 seconds waited below bring the
            // spinner, which drops it.
            game.Wait(BlockPopupView.ToKringlerSeconds - 0.3f);
        }
        game.Step();
        game.Click(game.CenterOf(left));
        switch (meanwhile)
        {
            case Meanwhile.WaitsAsLongAsATurn:
                game.Wait(1.25f);
                break;
            case Meanwhile.PointerMoves:
                game.MoveTo(game.CenterOf(right));
                break;
            // With a relay the clicked object stays the same here. What changes is the button its
            // ReceiverAt names, and that is enough to drop the click.
            case Meanwhile.ControlsSwap:
                (left.AnchoredPosition, right.AnchoredPosition) = (right.AnchoredPosition, left.AnchoredPosition);
                break;
            case Meanwhile.SpinnerShows:
                game.Wait(0.5f);
                break;
            case Meanwhile.LimitPasses:
                game.Wait(BlockPopupView.KeptClickSeconds);
                break;
        }
        suspender.Finish(first);
        if (meanwhile == Meanwhile.ARequestFollows)
        {
            // A wait that wants the spinner, begun as the silent one ends, as a click played at its end may begin one.
            suspender.Delay(second);
            game.Wait(0.5f);
            suspender.Finish(second);
        }
        game.Wait(0.2f);

        Assert.Equal(played, string.Join(",", clicked));

        Node button(string name, float x)
        {
            var node = new Node(name).Add<HitArea>().Sized(200, 200).At(Anchor.Center, x).Node;
            node.Add<Button>().Clicked += () => clicked.Add(name);
            sections.With(node);
            return node;
        }
    }

    [Theory]
    [InlineData(false, "a")]
    [InlineData(true, "")]
    public void AKeptClickOnALinkIsPlayedOnlyWhileThatLinkIsStillAtItsPoint(bool textChanges, string played)
    {
        var label = new Node("Text").Add(new Label { Text = links("a", "b"), FontSize = 120 });
        var linked = label.Node.Add<LabelKitLinkedText>();
        var clicked = new List<string>();
        linked.ClickSignal.AddListener(clicked.Add);
        sections.With(label.Sized(800, 200).At(Anchor.Center).Node);
        game.Step();

        suspender.Delay(first, silentMode: true);
        game.Step();
        game.Click(game.PointOn(label.Node, 0.2f, 0.5f));
        if (textChanges)
            label.Text = links("b", "a");
        suspender.Finish(first);
        game.Wait(0.2f);

        Assert.Equal(played, string.Join(",", clicked));

        // Both links show the same text, so swapping them changes which link lies under the point
        // but nothing visible.
        static string links(string left, string right) =>
            $"{new LabelKitLinkBuilder(left, "HHH")} or {new LabelKitLinkBuilder(right, "HHH")}";
    }

    /// <summary>
    /// Waits before it looks, so the times of successive calls in a test add up.
    /// </summary>
    private void assertAfter(float seconds, bool blocks, bool spins)
    {
        game.Wait(seconds);
        Assert.Equal((blocks, spins), (overlay.ActiveSelf, overlay.Kringler.Active));
    }

    private sealed class Relay : Component, IClickHandler, IClickRelay
    {
        public void OnClick(PointerEvent pointer) =>
            Orvo.Engine.Events.Send<IClickHandler>(buttonAt(pointer.Position), handler => handler.OnClick(pointer));

        /// <summary>
        /// Names the button to which OnClick would pass a click at this point, using the same
        /// lookup, so a kept click can be compared with what is there later.
        /// </summary>
        public object? ReceiverAt(Vector2 screenPoint) => buttonAt(screenPoint);

        /// <summary>
        /// Takes the first hit whose node has a Button, which passes over the relay itself, and
        /// gives null where there is none.
        /// </summary>
        private static Node? buttonAt(Vector2 screenPoint) =>
            HitTest.All(screenPoint).Find(graphic => graphic.Node.Get<Button>() is not null)?.Node;
    }
}

using Orvo.Testing;

namespace Orvo.Tests.Suspending;

public sealed class SuspenderTests : IDisposable
{
    private readonly Driver game = new();
    private readonly Suspender suspender = new();
    private readonly DelayObject first = new("first");
    private readonly DelayObject second = new("second");
    private readonly Node sections = Node.CreateInScene("Sections").Add<Canvas>();
    private BlockPopupMapping overlay = null!;

    public SuspenderTests()
    {
        sections.Tag = EngineFactory.HolderTag;
        new SceneContext(sections).Start();
        Runtime.Current.Layouts.Register<BlockPopupMapping>(
            BlockPopupView.PopupPrefab,
            ui =>
            {
                overlay = ui;
                return new Node().With(ui.Kringler = new Node()).Add(new HitArea { PassesHover = true }).Fill().Node;
            }
        );
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AShortWaitBlocksWithoutASpinnerAndLingersBriefly()
    {
        suspender.Delay(first);
        suspender.Delay(first);
        assertAfter(1.45f, blocks: true, spins: false);

        suspender.Finish(first);
        Assert.False(suspender.IsBlocked);
        assertAfter(0.08f, blocks: true, spins: false);
        assertAfter(0.05f, blocks: false, spins: false);
    }

    [Fact]
    public void TheSpinnerComesLateAndLeavesWhenOnlySilentHoldersRemain()
    {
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
        foreach (var (silent, atTheEnd, expected) in waits)
        {
            suspender.Delay(first, silent);
            game.Step();
            if (atTheEnd)
                suspender.Finish(first);
            game.Click(point);
            Assert.True(button.IsHovered);
            suspender.Finish(first);
            game.Wait(0.2f);
            Assert.Equal(expected, clicks);
        }
    }

    private void assertAfter(float seconds, bool blocks, bool spins)
    {
        game.Wait(seconds);
        Assert.Equal((blocks, spins), (overlay.ActiveSelf, overlay.Kringler.Active));
    }
}

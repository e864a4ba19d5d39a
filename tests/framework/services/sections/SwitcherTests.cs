/*
 * Tests how Switcher moves between sections: the order of phases, input blocking, permanent
 * sections and the history behind Back. The constructor maps three routes to small layouts, and
 * the private mediators write each phase they go through into one injected list. Tests start a
 * switch through play, which waits for input to be free again and returns that list as text to
 * compare. Signal listeners write to the same list, so its order covers sections, widgets and
 * switcher signals together.
 */
namespace Orvo.Tests.Services;

public sealed class SwitcherTests : SceneTest
{
    private readonly List<string> trace = [];
    private readonly Switcher switcher = new();

    public SwitcherTests()
    {
        // The mediators receive this same list instance through their Trace properties, so play
        // can clear it and read what they added.
        Context.Injection.Value(trace);
        Context.Injection.Value<ISwitcher>(switcher);
        Context.Mediation.Mediate<PageView, PageMediator>();
        Context.Mediation.Mediate<WidgetView, WidgetMediator>();
        switcher.Suspender = Suspender;
        Game.Runtime.Layouts.Register("Plain", () => new Node());
        Game.Runtime.Layouts.Register("WithWidget", () => new Node().With(new Node("widget").Add<WidgetView>().Node));
        switcher.Map<PageView>("Root", "Plain").AsRoot();
        switcher.Map<PageView>("A", "WithWidget");
        switcher.Map<PageView>("B", "Plain");
    }

    [Fact]
    public void ASwitchRunsThePhasesInOrderWithInputBlocked()
    {
        switcher.Signals.FromStart.AddListener(route => trace.Add($"FromStart {route}"));
        switcher.Signals.FromFinish.AddListener(route => trace.Add($"FromFinish {route}"));
        switcher.Signals.ToStart.AddListener(route => trace.Add($"ToStart {route}"));
        switcher.Signals.ToFinish.AddListener(route => trace.Add($"ToFinish {route}"));

        // The widget precedes its page in Init, Prepare and Deactivate but follows it in Activate.
        // The data 1 reaches the page's Init.
        Assert.Equal(
            "widget.Init, A.Init(1), ToStart A, widget.Prepare, A.Prepare, A.Activate, widget.Activate, ToFinish A",
            play(() => switcher.To("A", 1))
        );
        // A is cleaned up before B is initialised, so the two pages do not overlap. B gets no
        // data, and null prints as nothing in "B.Init()".
        Assert.Equal(
            "FromStart A, widget.Deactivate, A.Deactivate, widget.Cleanup, FromFinish A, A.Cleanup, "
                + "B.Init(), ToStart B, B.Prepare, B.Activate, ToFinish B",
            play(() => switcher.To("B"))
        );
        Assert.Equal(("A", "B"), (switcher.Last?.Name, Assert.Single(Holder.Children).Name));
    }

    [Fact]
    public void EarlyListenersHearDuringTheFadeInAndNoneDuringTheFadeOut()
    {
        switcher.To("B");
        // Current is set while the fade-in still runs, so the first poke comes before B.Activate
        // and reaches just the early listener.
        Game.WaitUntil(() => switcher.Current is not null);
        var page = Holder.Children[0].Require<PageView>();
        trace.Clear();

        page.Poked.Dispatch();
        // One second outlasts the 0.3 second fade-in, so the second poke reaches both listeners.
        Game.Wait(1);
        page.Poked.Dispatch();
        switcher.To("Root");
        // Two frames put the third poke inside the fade-out, after B.Deactivate, where neither
        // listener may answer.
        Game.Step(2);
        page.Poked.Dispatch();

        Assert.Equal(["early", "B.Activate", "early", "late", "B.Deactivate"], trace);
    }

    [Fact]
    public void APermanentSectionIsHiddenAndComesBackWithoutNewData()
    {
        play(() => switcher.To("B", "permanent"));
        play(() => switcher.To("Root"));
        Assert.False(Holder.Find("B")?.Active);

        // B has no Init in this trace, so "new" never reaches it: the kept section resumes at
        // Prepare.
        Assert.Equal("Root.Deactivate, B.Prepare, Root.Cleanup, B.Activate", play(() => switcher.To("B", "new")));
    }

    [Fact]
    public void BackFollowsTheHistoryAsItWasEdited()
    {
        play(() => switcher.To("B"));
        // The history becomes Root with "root data", then A. ForgetAndTo drops A for B,
        // ReplaceCurrent swaps B's data to "replaced", and To adds A again. Back therefore meets
        // B(replaced) first and Root(root data) second.
        play(() => switcher.RootAndTo("A", "a", "root data"));
        play(() => switcher.ForgetAndTo("B", "old"));
        switcher.ReplaceCurrent("B", "replaced");
        play(() => switcher.To("A"));

        Assert.Contains("B.Init(replaced)", play(switcher.Back));
        Assert.Contains("Root.Init(root data)", play(switcher.Back));

        // At Root nothing is left to go back to, so no switch starts. It is called directly
        // because play would fail on its demand that input be blocked.
        switcher.Back();
        Assert.False(Suspender.IsBlocked);
        Assert.Equal(("Root", null), (switcher.Current?.Name, switcher.CurrentHistoryEntry));
    }

    [Fact]
    public void AnUnknownRouteOnlyWarns()
    {
        play(() => switcher.To("B"));

        // The failed switch must leave the history alone, even though ForgetAndTo would otherwise
        // drop the current entry.
        switcher.ForgetAndTo("Nowhere");

        Assert.Contains("No route defined for: Nowhere", Assert.Single(Game.Warnings));
        Assert.Equal("B", switcher.CurrentHistoryEntry?.Name);
    }

    [Fact]
    public void AWidgetOutsideASectionIsRefused() =>
        Assert.Throws<InvalidOperationException>(Holder.Add<WidgetMediator>().OnRegister);

    /// <summary>
    /// Input must be blocked as soon as start returns, so an action that begins no switch fails
    /// here. The returned text holds what was traced from the start until the block lifted.
    /// </summary>
    private string play(Action start)
    {
        trace.Clear();
        start();
        Assert.True(Suspender.IsBlocked);
        Game.WaitUntil(() => !Suspender.IsBlocked);
        return trace.Join(", ");
    }

    private sealed class PageView : SectionView
    {
        public Signal Poked { get; } = new();

        public override void Init() { }

        protected override IQueueable GetInTransition() => Q.Timeout(0.3f);

        protected override IQueueable GetOutTransition() => Q.Timeout(0.3f);
    }

    private sealed class PageMediator : SectionMediator
    {
        private string route = "";

        [Inject]
        public PageView View { get; set; } = null!;

        [Inject]
        public List<string> Trace { get; set; } = null!;

        protected override ISectionView SectionView => View;

        protected override void Init(object? invoked)
        {
            route = Node.Name;
            // Only the exact string "permanent" as data keeps the section; null or other data
            // makes it an ordinary one.
            Permanent = invoked is "permanent";
            // Both registrations hear the same signal, so the trace tells which of the two
            // listener sets was live at a poke.
            EarlyListeners.Register(View.Poked, () => Trace.Add("early"));
            Listeners.Register(View.Poked, () => Trace.Add("late"));
            Trace.Add($"{route}.Init({invoked})");
        }

        protected override void Prepare() => Trace.Add($"{route}.Prepare");

        protected override void Activate() => Trace.Add($"{route}.Activate");

        protected override void Deactivate() => Trace.Add($"{route}.Deactivate");

        protected override void Cleanup() => Trace.Add($"{route}.Cleanup");
    }

    private sealed class WidgetView : SubSectionView
    {
        public override void Init() { }
    }

    private sealed class WidgetMediator : SubSectionMediator
    {
        [Inject]
        public WidgetView View { get; set; } = null!;

        [Inject]
        public List<string> Trace { get; set; } = null!;

        protected override ISubSectionView SubSectionView => View;

        protected override void Init() => Trace.Add("widget.Init");

        protected override void Prepare() => Trace.Add("widget.Prepare");

        protected override void Activate() => Trace.Add("widget.Activate");

        protected override void Deactivate() => Trace.Add("widget.Deactivate");

        protected override void Cleanup() => Trace.Add("widget.Cleanup");
    }
}

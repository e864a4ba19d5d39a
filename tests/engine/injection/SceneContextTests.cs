/*
 * Checks a scene context: commands run by events, injection into views, and the mediators that
 * accompany them. Commands, views and mediators write into one injected list, which the tests
 * compare whole. The constructor starts a context on its own root node; the last test replaces it
 * with one that a loaded scene creates.
 */
using Orvo.Engine.Injection;

namespace Orvo.Engine.Tests;

public sealed class SceneContextTests : IDisposable
{
    private readonly Runtime runtime = new(TimeProvider.System);
    private readonly List<string> steps = [];
    private readonly SceneContext context;

    /// <summary>
    /// Log messages go into the same list, so an unexpected one makes a comparison fail.
    /// </summary>
    public SceneContextTests()
    {
        runtime.LogSink = (_, message) => steps.Add(message);
        context = new Context(new Node("Root"), steps);
        context.Start();
    }

    private interface IPanel;

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The second On("boot") extends the same sequence, making it Plain, Waiting, Plain. Waiting
    /// holds it up, and the second boot starts nothing new. The first "loaded" lets the last
    /// command run; the second finds nothing left to do.
    /// </summary>
    [Fact]
    public void ASequenceWaitsForAHeldCommandAndRunsOnce()
    {
        context.Commands.On("boot").AsSequence().OnlyOnce().Run<Plain>().Run<Waiting>();
        context.Commands.On("boot").Run<Plain>();

        context.Events.Dispatch("boot");
        context.Events.Dispatch("boot");
        Assert.Equal(["plain", "waiting"], steps);

        context.Events.Dispatch("loaded");
        context.Events.Dispatch("loaded");
        Assert.Equal(["plain", "waiting", "plain"], steps);
    }

    /// <summary>
    /// Waiting still holds, but outside a sequence that neither delays Plain nor stops the next
    /// dispatch.
    /// </summary>
    [Fact]
    public void OutsideASequenceCommandsRunAtOnceAndEveryTime()
    {
        context.Commands.On("done").Run<Waiting>().Run<Plain>();

        context.Events.Dispatch("done");
        context.Events.Dispatch("done");

        Assert.Equal(["waiting", "plain", "waiting", "plain"], steps);
    }

    [Fact]
    public void CarriedViewsAreInjectedAtOnceAndMediatedRightAfterTheViewAddedAboveThem()
    {
        // The node is unnamed here; the "Section" in the expected steps comes from the template.
        var section = new Template("Section", () => new Node().With(carrying(new Node("Part")))).Instantiate();
        section.Active = false;
        Assert.Equal(["inject Part"], steps);

        section.Add<Panel>();
        // Destroyed while inactive and before a frame has run, the views must still be registered
        // before they are removed, the upper one first.
        section.Destroy();
        runtime.Step(0.1f);

        Assert.Equal(
            ["inject Part", "inject Section", "register Section", "register Part", "remove Section", "remove Part"],
            steps
        );
    }

    [Fact]
    public void AViewInTheScenesOwnLayoutGetsTheNewContextAndItsMediatorEvenWhileInactive()
    {
        // Ends the constructor's context, so that the new scene's is the one to serve the view.
        // Separate lists show which did: the old one must stay empty.
        context.Root.Destroy();
        var sceneSteps = new List<string>();
        runtime.Scenes.Register(
            "Next",
            () =>
            {
                // The view is in place before the Root component that brings the context, so it
                // has to be picked up afterwards, inactive or not.
                var top = new Node("Top").With(carrying(new Node("Hidden") { Active = false }));
                top.Add(new Root(sceneSteps));
                return top;
            }
        );

        Scene.Load("Next");
        runtime.Step(0.1f);
        runtime.Step(0.1f);

        Assert.Equal(["inject Hidden", "register Hidden"], sceneSteps);
        Assert.Empty(steps);
    }

    private static Node carrying(Node node)
    {
        node.Add<Panel>();
        return node;
    }

    private sealed class Root(List<string> steps) : SceneRoot
    {
        protected override SceneContext CreateContext() => new Context(Node, steps);
    }

    private sealed class Context(Node root, List<string> steps) : SceneContext(root)
    {
        protected override void MapBindings()
        {
            Injection.Value(steps);
            Mediation.Mediate<Panel, PanelMediator>();
        }
    }

    private sealed class Plain : Command
    {
        [Inject]
        public List<string> Steps { get; set; } = null!;

        public override void Execute() => Steps.Add("plain");
    }

    private sealed class Waiting : EventCommand
    {
        [Inject]
        public List<string> Steps { get; set; } = null!;

        /// <summary>
        /// Hold keeps the command open after Execute returns, until "loaded" calls LetGo.
        /// </summary>
        public override void Execute()
        {
            Steps.Add("waiting");
            Hold();
            Events.AddListener("loaded", LetGo);
        }
    }

    private sealed class Panel : InjectedView, IPanel
    {
        [Inject]
        public List<string> Steps { get; set; } = null!;

        [PostConstruct]
        public void Init() => Steps.Add($"inject {Node.Name}");
    }

    /// <summary>
    /// The mapping names Panel, yet the view is injected here as IPanel, so a mediator can ask for
    /// its view by interface. Node is the view's own node, which gives the names in the steps.
    /// </summary>
    private sealed class PanelMediator : ViewMediator
    {
        [Inject]
        public IPanel View { get; set; } = null!;

        public override void OnRegister() => note("register");

        public override void OnRemove() => note("remove");

        private void note(string step) => ((Panel)View).Steps.Add($"{step} {Node.Name}");
    }
}

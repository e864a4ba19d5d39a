/*
 * Checks the order of a component's life, the tasks it runs and the change of scenes. Everything
 * that happens is written to the one list steps: the hooks of Probe, the bodies and clean-ups of
 * the iterators, and, through the log sink, the severity of each logged message. An error
 * therefore shows up at its place in the sequence. Frames pass only when a test calls Step.
 */
using System.Collections;
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly Driver game = new();
    private readonly List<string> steps = [];

    public LifecycleTests() => game.Runtime.LogSink = (severity, _) => steps.Add(severity.ToString());

    public void Dispose() => game.Dispose();

    [Fact]
    public void AComponentGoesThroughItsStepsInOrder()
    {
        var node = new Node("Probe") { Active = false };
        node.Add(new Probe(steps));
        Assert.Empty(steps);

        Node.CreateInScene("Holder").With(node);
        // Joining the scene while inactive gives only the first step; waking waits until the node
        // is active.
        Assert.Equal(["enter"], steps);

        node.Active = true;
        game.Runtime.Step(0.1f);
        // Destroying is deferred: the name is no longer found at once, but the component gets one
        // more update before it is disabled and destroyed.
        node.Destroy();
        Assert.Null(Scene.Find("Probe"));
        game.Runtime.Step(0.1f);

        Assert.Equal("enter wake enable start update late update late disable destroy", string.Join(' ', steps));
        Assert.Throws<DestroyedException>(() => node.Position);
    }

    [Fact]
    public void TasksStartAtOnceWaitInGameTimeAndFailAlone()
    {
        var owner = Node.CreateInScene("Owner").Add<Runner>();
        // At half speed a step of 0.25 s is 0.125 s of game time, so the wait of 0.5 s ends with
        // the fourth step.
        Clock.Scale = 0.5f;
        owner.StartTask(failing());
        owner.StartTask(waiting());
        Assert.Equal(["first"], steps);

        for (var i = 0; i < 3; i++)
            game.Runtime.Step(0.25f);
        // The failing task is logged once and the other goes on waiting.
        Assert.Equal(["first", "Error"], steps);

        game.Runtime.Step(0.25f);
        Assert.Equal(["first", "Error", "waited", "end of frame"], steps);

        // Switching off ends the task for good; switching on again does not resume it.
        owner.Node.Active = false;
        owner.Node.Active = true;
        game.Runtime.Step(0.25f);
        Assert.DoesNotContain("last", steps);

        static IEnumerator failing()
        {
            yield return null;
            throw new InvalidOperationException();
        }

        IEnumerator waiting()
        {
            steps.Add("first");
            yield return Wait.Seconds(0.5f);
            steps.Add("waited");
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
            yield return null;
            steps.Add("last");
        }
    }

    /// <summary>
    /// A destroyed owner still gets its next frame, so "step" appears, while deactivating or
    /// stopping ends the task before it. A task that deactivates its own node runs on to its next
    /// yield. When the step throws, the first Error is that exception and the second comes from the
    /// failing clean-up in middle.
    /// </summary>
    [Theory]
    [InlineData("owner destroyed", "step inner middle Error outer")]
    [InlineData("owner deactivated", "inner middle Error outer")]
    [InlineData("parent deactivated", "inner middle Error outer")]
    [InlineData("stopped by its handle", "inner middle Error outer")]
    [InlineData("deactivates its own node", "step inner middle Error outer")]
    [InlineData("throws", "inner Error middle Error outer")]
    public void HoweverATaskStopsItsIteratorsAreDisposedInnermostFirstAndOnce(string way, string cleanUp)
    {
        var holder = Node.CreateInScene("Holder");
        var owner = new Node("Owner").Add<Runner>();
        holder.With(owner.Node);
        Action? duringStep = null;
        // Runs at once through outer and middle to the first yield of inner, so all three are open
        // when the task is stopped.
        var task = owner.StartTask(outer());

        switch (way)
        {
            case "owner destroyed":
                owner.Destroy();
                break;
            case "owner deactivated":
                owner.Node.Active = false;
                break;
            case "parent deactivated":
                holder.Active = false;
                break;
            case "stopped by its handle":
                task.Stop();
                break;
            case "deactivates its own node":
                duringStep = () => owner.Node.Active = false;
                break;
            case "throws":
                duringStep = () => throw new InvalidOperationException();
                break;
        }
        game.Runtime.Step(0.1f);
        // A second frame, in which a task that was not really stopped would go on to "too far".
        game.Runtime.Step(0.1f);
        Assert.True(task.IsDone);
        Assert.Equal(cleanUp, string.Join(' ', steps));

        // Stopping it again, or ending its owner, disposes nothing twice.
        task.Stop();
        holder.Destroy();
        game.Runtime.Step(0.1f);
        Assert.Equal(cleanUp, string.Join(' ', steps));

        IEnumerator outer()
        {
            try
            {
                yield return middle();
            }
            finally
            {
                steps.Add("outer");
            }
        }

        // A clean-up that fails leaves the outer ones to run.
        IEnumerator middle()
        {
            try
            {
                yield return inner();
            }
            finally
            {
                steps.Add("middle");
                fail();
            }
        }

        IEnumerator inner()
        {
            try
            {
                yield return null;
                duringStep?.Invoke();
                steps.Add("step");
                yield return null;
                steps.Add("too far");
            }
            finally
            {
                steps.Add("inner");
            }
        }

        static void fail() => throw new InvalidOperationException();
    }

    [Fact]
    public void LoadingASceneKeepsOnlyWhatIsMarkedToStay()
    {
        game.Runtime.Scenes.Register("Next", () => new Node("Next"));
        Node.CreateInScene("Old");
        Node.CreateInScene("Kept").SurvivesSceneLoads = true;

        var load = Scene.Load("Next");
        // The old scene stays until the next step, which does the loading.
        Assert.False(load.IsDone);
        game.Runtime.Step(0.1f);

        Assert.True(load.IsDone);
        Assert.Equal(["Kept", "Next"], game.Runtime.Root.Children.Select(node => node.Name));
    }

    /// <summary>
    /// Does nothing itself; tasks need a component to own them.
    /// </summary>
    private sealed class Runner : Component;

    private sealed class Probe(List<string> steps) : Component
    {
        protected override void OnEnterScene() => steps.Add("enter");

        protected override void OnWake() => steps.Add("wake");

        protected override void OnEnable() => steps.Add("enable");

        protected override void OnStart() => steps.Add("start");

        protected override void OnUpdate() => steps.Add("update");

        protected override void OnLateUpdate() => steps.Add("late");

        protected override void OnDisable() => steps.Add("disable");

        protected override void OnDestroy() => steps.Add("destroy");
    }
}

/*
 * Combines queue steps into scripts and parallels and reads the order of events from one trace
 * string. Q.Base(false) acts as a gate that completes only when the test calls Finished.
 */
namespace Orvo.Tests.Queues;

public sealed class CompositionTests
{
    private string trace = "";

    [Fact]
    public void AScriptWaitsForEachStepAndReadsItsListLive()
    {
        var gate = Q.Base(false);
        var script = Q.Script(Q.Base(true), gate, Q.Script(), Q.Parallel());
        script.Prepend(note("a"));

        script.Play(() => trace += "!");
        // Added while the script waits at the gate, and still played before the completion.
        script.Add(note("b"));
        Assert.Equal("a", trace);
        gate.Finished();
        Assert.Equal("ab!", trace);
    }

    [Fact]
    public void AParallelStartsEverythingAndCompletesWithTheLastOnEveryPlay()
    {
        var gate = Q.Base(false);
        // Lazy builds its step on each play, so the note shows the trace's length at that moment:
        // 0 first, then 3, after "0-!".
        var parallel = Q.Parallel(gate, Q.Lazy(() => note($"{trace.Length}")), Q.Task(done => done()));

        2.Times(() =>
        {
            parallel.Play(() => trace += "!");
            trace += "-";
            gate.Finished();
        });

        Assert.Equal("0-!3-!", trace);
    }

    [Fact]
    public void AwaitSignalCompletesEachPlayAfterTheRegularListeners()
    {
        var signal = new Signal<int>();
        var step = new AwaitSignal(signal);
        2.Times(() => step.Play(() => trace += "!"));
        signal.AddListener(number => trace += number);

        signal.Dispatch(1);
        signal.Dispatch(2);

        // Both plays complete on the first dispatch, after the listener although it was added
        // later, and the second dispatch completes nothing more.
        Assert.Equal("1!!2", trace);
    }

    private Delegation note(string text) => Q.Delegation(() => trace += text);
}

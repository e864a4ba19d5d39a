/*
 * Checks the order and lifetime of callbacks in Signal, Emitter and the Listeners bundle.
 * Listeners append to one string, calls, so a single comparison proves who ran, how often and in
 * what order. xUnit builds a new instance per test, so the signal and the string start empty.
 */
using Orvo.Events;

namespace Orvo.Tests.Signals;

public sealed class SignalTests
{
    private readonly Signal signal = new();
    private string calls = "";

    [Fact]
    public void ListenersRunByKindAndEachOnlyOnce()
    {
        var typed = new Signal<int, string>();
        IBaseSignal untyped = typed;
        Action<int, string> persistent = (number, text) => calls += $"typed {number}{text},";
        // The four kinds are added in another order than they run in, so the result shows that the
        // kind decides and not the time of adding.
        untyped.AddOnce((_, _) => calls += "untyped once,");
        untyped.AddListener((_, arguments) => calls += $"untyped {string.Concat(arguments ?? [])},");
        typed.AddOnce((_, _) => calls += "once,");
        typed.AddListener(persistent);
        typed.AddListener(persistent);

        typed.Dispatch(1, "a");
        typed.RemoveListener(persistent);
        typed.Dispatch(2, "b");

        Assert.Equal("typed 1a,once,untyped 1a,untyped once,untyped 2b,", calls);
    }

    [Fact]
    public void ADispatchCallsTheListenersItStartedWith()
    {
        signal.AddListener(() =>
        {
            // The running dispatch still calls a after its removal and leaves out b until the next
            // one, which gives "a" and then "ab".
            signal.RemoveListener(a);
            signal.AddListener(b);
        });
        signal.AddListener(a);

        signal.Dispatch();
        Assert.Equal("a", calls);
        signal.Dispatch();
        Assert.Equal("ab", calls);
    }

    [Fact]
    public void AOneShotAddedByAListenerRunsAtOnceButOneAddedByAOneShotNever()
    {
        // Listeners run before one-shots, so a joins in time for the same dispatch. b is added
        // while the one-shots are already running and is dropped with them, hence "aa" after two
        // dispatches.
        signal.AddOnce(() => signal.AddOnce(b));
        signal.AddListener(() => signal.AddOnce(a));

        signal.Dispatch();
        signal.Dispatch();

        Assert.Equal("aa", calls);
    }

    [Fact]
    public void AThrowingListenerLeavesTheOneShotsForTheNextDispatch()
    {
        Action fail = () => throw new InvalidOperationException();
        signal.AddListener(fail);
        signal.AddOnce(a);

        Assert.Throws<InvalidOperationException>(signal.Dispatch);
        Assert.Empty(calls);
        signal.RemoveListener(fail);
        signal.Dispatch();
        Assert.Equal("a", calls);
    }

    [Fact]
    public void ATopicSkipsSubscribersRemovedOrAddedDuringItsDispatch()
    {
        var emitter = new Emitter<string>();
        emitter.AddSubscriber(
            "topic",
            () =>
            {
                // Unlike a signal, an emitter skips the removed a at once, so nothing is heard
                // until the second dispatch reaches b.
                emitter.RemoveSubscriber("topic", a);
                emitter.AddSubscriber("topic", b);
            }
        );
        emitter.AddSubscriber("topic", a);

        emitter.Dispatch("topic");
        emitter.Dispatch("other");
        Assert.Empty(calls);
        emitter.Dispatch("topic");
        Assert.Equal("b", calls);
    }

    [Fact]
    public void ABundleSwitchesAllItsSubscriptionsTogether()
    {
        var dispatcher = new Dispatcher<string, string>();
        var listeners = new Listeners().Register(signal, a);

        Assert.Equal("", heard());
        // A second AddAll changes nothing, and what is registered while the bundle is on is
        // subscribed at once.
        listeners.AddAll().AddAll().Register(dispatcher, "topic", payload => calls += payload);
        Assert.Equal("a!", heard());
        listeners.RemoveAll();
        Assert.Equal("", heard());
        listeners.AddAll();
        Assert.Equal("a!", heard());
        listeners.Clear();
        listeners.AddAll();
        Assert.Equal("", heard());
        Assert.Throws<ArgumentNullException>("topic", () => listeners.Register(dispatcher, null!, null!));

        string heard()
        {
            calls = "";
            signal.Dispatch();
            dispatcher.Dispatch("topic", "!");
            return calls;
        }
    }

    private void a() => calls += "a";

    private void b() => calls += "b";
}

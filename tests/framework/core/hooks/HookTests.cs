/*
 * Follows a hook's steps through a shared trace string, holding one step back by keeping its next
 * callback in resume.
 */
using Orvo.Hooks;

namespace Orvo.Tests.Hooks;

public sealed class HookTests
{
    [Fact]
    public void StepsRunInTurnAndOnlyTheLastStays()
    {
        var trace = "";
        Action? resume = null;
        var hook = new Hook();
        hook.Run(() => trace += "empty ");
        hook.Add(next => resume = next);
        hook.Add(note("b"));
        hook.Prepend(note("a"));

        hook.Run(() => trace += "!");
        Assert.Equal("empty a", trace);
        resume?.Invoke();
        // The first run used up the earlier steps, so only b runs again before the callback.
        hook.Run(() => trace += "?");
        Assert.Equal("empty ab!b?", trace);

        HookAction note(string text) =>
            next =>
            {
                trace += text;
                next();
            };
    }
}

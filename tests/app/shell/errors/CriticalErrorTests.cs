/*
 * Checks that closing a critical error disconnects through whatever controller the scene offers at
 * that moment. The test class plays both the notifier and the controller: it keeps the exit action
 * it is handed and counts the disconnects.
 */
using Orvo.Testing;

namespace Ostralbum.Tests.Shell;

public sealed class CriticalErrorTests : INotifier, IDisconnectController
{
    private Action? close;
    private int disconnects;

    [Fact]
    public void ClosingItDisconnectsWhereTheSceneCan()
    {
        using var game = new Driver();
        // The first close happens without a controller and must log exactly one error that names
        // the missing type.
        game.ExpectError(nameof(IDisconnectController));
        var context = new SceneContext(Node.CreateInScene("Root"));
        context.Start();

        this.ShowCriticalError(null);
        Assert.Null(close);

        this.ShowCriticalError(new Error("lost"));
        close?.Invoke();
        Assert.Single(game.Errors);

        // The same exit action is run again, so the controller has to be looked up on closing and
        // not on showing.
        context.Injection.Value<IDisconnectController>(this);
        close?.Invoke();
        Assert.Equal(1, disconnects);
    }

    void IDisconnectController.OnDisconnect() => disconnects++;

    void INotifier.ShowError(string text, Dictionary<string, string>? args, string? debug, Action? onExit) =>
        close = onExit;

    void INotifier.ShowNotification(string text, Action? onExit) => Assert.Fail(text);

    void INotifier.ShowNotificationWithAddress(string text, string address, Action? onExit) => Assert.Fail(text);

    void INotifier.ShowQuestion(string text, string? yes, string? no, Action? onYes, Action? onNo) => Assert.Fail(text);
}

/*
 * Checks the popups for notices, errors and questions, from the call on `Notifier` to the button
 * that closes them. The constructor registers a bare layout for each kind, so that tests can reach
 * labels and buttons through the mapping. Popups go through one queue: a test reads the current
 * one with `shown`, answers it and waits a second for the next. `Swiping.Instance` is shared state
 * that the queue switches off while a popup is up.
 */
using Orvo.Gestures;

namespace Orvo.Tests.Services;

public sealed class NotifierTests : SceneTest
{
    private readonly List<string> closed = [];
    private readonly Notifier notifier;

    public NotifierTests()
    {
        notifier = new() { PopupQueue = new PopupQueue { Swiping = Swiping.Instance } };
        var layouts = Game.Runtime.Layouts;
        // Each assignment both stores the new part in the mapping and passes it on to `popup`,
        // which places it in the window.
        layouts.Register<NotificationMapping>(
            NotificationView.POPUP_PREFAB,
            ui =>
                popup(
                    ui,
                    ui.MessageLabel = part<Label>(),
                    ui.OkButton = part<Button>(),
                    ui.AddressLabel = part<Label>(),
                    ui.CopyButton = part<Button>(),
                    ui.CopyLabel = part<Label>()
                )
        );
        layouts.Register<ErrorMapping>(
            ErrorView.POPUP_PREFAB,
            ui => popup(ui, ui.MessageLabel = part<Label>(), ui.OkButton = part<Button>())
        );
        layouts.Register<QuestionMapping>(
            QuestionView.POPUP_PREFAB,
            ui =>
                popup(
                    ui,
                    ui.MessageLabel = part<Label>(),
                    ui.YesLabel = part<Label>(),
                    ui.NoLabel = part<Label>(),
                    ui.YesButton = part<Button>(),
                    ui.NoButton = part<Button>()
                )
        );
    }

    [Fact]
    public void PopupsShowOneAtATimeAndHoldSwipesOff()
    {
        // "third" is requested only when "first" is confirmed, by which time "second" is already
        // waiting, so it comes last.
        notifier.ShowNotification("first", () => notifier.ShowNotification("third"));
        notifier.ShowNotification("second");

        foreach (var text in new[] { "first", "second", "third" })
        {
            var ui = shown<NotificationMapping>();
            Assert.Equal((text, false), (ui.MessageLabel.Text, Swiping.Instance.IsEnabled));
            // The second click falls on a popup that is already closing. It must not run the
            // callback again, which would queue another "third".
            ui.OkButton.Click();
            ui.OkButton.Click();
            Game.Wait(1);
        }

        Assert.Null(Holder.GetInChildren<NotificationView>());
        Assert.True(Swiping.Instance.IsEnabled);
    }

    /// <summary>
    /// The first two messages are keys with a translation, and `n` is filled in. The third has
    /// none, so it appears as sent, its placeholder included.
    /// </summary>
    [Theory]
    [InlineData("own", "Own 3")]
    [InlineData("full", "Full 3")]
    [InlineData("Plain %{n}", "Plain %{n}")]
    public void AnErrorIsTranslatedWhereItCanBe(string message, string text)
    {
        notifier.ShowError(message, new() { ["n"] = "3" }, "debug");

        Assert.Equal(text, shown<ErrorMapping>().MessageLabel.Text);
    }

    // The server names the wait in words, and gives its seconds for the count.
    [Fact]
    public void AnErrorThatAsksForAWaitCountsItDownAndGoesWhenItIsOver()
    {
        notifier.ShowError(
            "paused",
            new() { ["wait"] = "1\u00a0min\u00a01\u00a0s", ["seconds"] = "61" },
            null,
            () => closed.Add("paused")
        );
        var ui = shown<ErrorMapping>();
        List<string> seen = [];
        // The remaining time is rounded up: 60.5 seconds read as 1 min 1 s, 59.5 as 1 min and 58.5
        // as 59 s. The last wait passes 61 seconds, and the popup closes and calls back without a
        // click.
        foreach (var wait in new[] { 0.5f, 1, 1 })
        {
            Game.Wait(wait);
            seen.Add(ui.MessageLabel.Text.Replace('\u00a0', ' '));
        }
        Game.Wait(59);

        Assert.Equal(["Wait 1 min 1 s.", "Wait 1 min.", "Wait 59 s."], seen);
        Assert.Null(Holder.GetInChildren<ErrorView>());
        Assert.Equal(["paused"], closed);
    }

    [Fact]
    public void TheFirstAnswerCountsAndAMissingCallbackDoesNothing()
    {
        // A null label takes the default "Yes", while an empty one stays empty. The missing yes
        // callback is harmless, and the no callback must not run in its place.
        notifier.ShowQuestion("?", null, "", onYes: null, () => closed.Add("first no"));
        notifier.ShowQuestion("?", null, null, () => closed.Add("second yes"), () => closed.Add("second no"));

        var first = shown<QuestionMapping>();
        Assert.Equal(("Yes", ""), (first.YesLabel.Text, first.NoLabel.Text));
        first.YesButton.Click();
        Game.Wait(1);
        var second = shown<QuestionMapping>();
        // Both buttons are clicked before the popup has gone; only the answer that came first may
        // be reported.
        second.NoButton.Click();
        second.YesButton.Click();
        Game.Wait(1);

        Assert.Equal(["second no"], closed);
    }

    // The Enter that sent a text must not also close the refusal that it brings in the same frame, and a popup with
    // a second button waits for a click.
    [Fact]
    public void EnterPressesTheOnlyButtonOfAPopupThatIsAlreadyUp()
    {
        var field = TextField.AddTo(new Node().Sized(400, 120), part<Label>(), part<Label>(), 10);
        Node.CreateInScene("Canvas").Add<Canvas>().Node.With(field);
        // This popup has a copy button beside OK, so Enter leaves it up and the click below has to
        // find it.
        notifier.ShowNotificationWithAddress("copy", "https://example.com/a");
        Game.PressKey(Key.Enter);
        Game.Wait(1);
        shown<NotificationMapping>().OkButton.Click();
        Game.Wait(1);

        Game.Click(field);
        field.Submitted += refuse;
        Game.PressKey(Key.Enter);
        Game.Wait(1);
        // The popup must still be there a second after the Enter that caused it; only the next
        // Enter closes it.
        shown<ErrorMapping>();
        Game.PressKey(Key.Enter);
        Game.Wait(1);

        Assert.Null(Holder.GetInChildren<ErrorView>());
        // The field has the focus again, so typing can go on after the refusal.
        Assert.Equal(field.Node, Keyboard.Focused);

        void refuse(string _)
        {
            // Detaching first limits the refusal to one, even if a later Enter should reach the
            // field.
            field.Submitted -= refuse;
            notifier.ShowError("full", null, null);
        }
    }

    /// <summary>
    /// Fails when no popup or more than one is up, so each read also checks that they come singly.
    /// </summary>
    private T shown<T>()
        where T : ViewMapping => Assert.Single(Holder.GetAllInChildren<T>());

    private static T part<T>()
        where T : Component, new() => new Node().Add<T>();

    /// <summary>
    /// Adds the backdrop and the window that the three layouts have in common, with `parts` inside
    /// the window.
    /// </summary>
    private static Node popup(AbstractNotificationMapping ui, params Node[] parts) =>
        new Node().With(
            ui.NotificationBackdrop = part<CanvasGroup>(),
            (ui.NotificationWindow = part<CanvasGroup>()).Node.With(parts)
        );
}

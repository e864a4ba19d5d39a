/*
 * Tries the test driver itself: how it finds and clicks things, how logged errors fail a frame,
 * and how two drivers stay apart. xUnit makes a new instance for each test, so each has its own
 * driver, disposed at the end.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class DriverTests : IDisposable
{
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The search ignores case and prefers a full match, though "Swap stack" also contains the word
    /// and was added first. A covered target throws, naming the cover by its path.
    /// </summary>
    [Fact]
    public void AClickGoesToTheExactTextAndNamesWhatCoversIt()
    {
        var canvas = Node.CreateInScene("Canvas").Add<Canvas>().Node;
        var longer = addButton(canvas, "Swap stack", -300);
        var exact = addButton(canvas, "Swap", 300);

        game.ClickText("swap");
        Assert.Equal((0, 1), (longer.Clicks, exact.Clicks));

        var cover = new Node("Cover") { Size = new(2000, 2000) };
        cover.Add<HitArea>();
        canvas.With(cover);
        Assert.Contains("Canvas/Cover", Assert.Throws<DriverException>(() => game.ClickText("swap")).Message);

        // The cover now ends at x 330 while the button spans 200 to 400. Its centre is still
        // hidden, so the click has to find a point in the free strip.
        cover.Size = new(660, 2000);
        game.Click(exact.Node);
        Assert.Equal(2, exact.Clicks);
    }

    [Fact]
    public void AnErrorInTheLogFailsTheNextFrameUnlessItIsExpected()
    {
        game.ExpectError("known");
        Log.Error("a known fault");
        game.Step();

        // The exception is thrown inside the next frame and surfaces from Step as the driver's
        // own.
        game.Runtime.Post(() => throw new InvalidOperationException("surprise"));

        Assert.Contains("surprise", Assert.Throws<DriverException>(() => game.Step()).Message);
    }

    [Fact]
    public void TwoDriversKeepTheirOwnTimeAndData()
    {
        Preferences.SetInt("mine", 1);
        using var other = new Driver();

        other.Wait(2);
        Assert.False(Preferences.Has("mine"));
        // Calling a driver makes its time and data the current ones. The condition already holds,
        // so no time passes and the clock reads 0.
        game.WaitUntil(() => Preferences.Has("mine"));

        Assert.Equal(0, Clock.Time);
        Assert.Throws<DriverException>(() => other.WaitUntil(() => Preferences.Has("mine"), seconds: 1));
        // The two seconds waited earlier plus the one that ran out.
        Assert.Equal(3, Clock.Time, tolerance: 0.001);
    }

    /// <summary>
    /// The text sits on a child while the hit area and click handler are on the button, so clicking
    /// by text must get from the one to the other.
    /// </summary>
    private static ClickCounter addButton(Node canvas, string text, float x)
    {
        var caption = new Node("Caption") { Size = new(200, 80) };
        caption.Add(new Label { Text = text });
        var button = new Node(text) { Size = new(200, 80), AnchoredPosition = new(x, 0) };
        button.Add<HitArea>();
        canvas.With(button.With(caption));
        return button.Add<ClickCounter>();
    }

    private sealed class ClickCounter : Component, IClickHandler
    {
        public int Clicks { get; private set; }

        public void OnClick(PointerEvent pointer) => Clicks++;
    }
}

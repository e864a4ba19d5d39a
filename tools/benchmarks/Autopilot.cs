using System.Runtime.CompilerServices;
using Orvo.Engine.Injection;
using Orvo.Sections;
using Orvo.Suspending;

namespace Ostralbum.Benchmarks;

/// <summary>Plays the real game in its window with a made-up pointer, and times the frames.</summary>
internal sealed unsafe class Autopilot : IDisposable
{
    private const int MostFramesToWait = 30 * 60;

    private readonly WindowedGame game;
    private Action<double, double>? record;
    private Action? afterFrame;

    public Autopilot(string dataFolder, bool online = false)
    {
        game = new(
            new()
            {
                DataFolder = dataFolder,
                Online = online,
                Size = Meter.WindowSize,
                Language = SystemLanguage.English,
            }
        );
        Meter = new(game.Window.Handle);
    }

    public Meter Meter { get; }
    public Composition Composition => game.Composition;
    public int FramesDrawn { get; private set; }

    public static bool IsInputFree => !Get<ISuspender>().IsBlocked;

    private static InputQueue input => Runtime.Current.Input;

    public static T Get<T>()
        where T : class =>
        (SceneContext.Current ?? throw new InvalidOperationException("No scene runs.")).Injection.Get<T>();

    public static List<T> FindAll<T>()
        where T : class => Runtime.Current.Root.GetAllInChildren<T>();

    public static Vector2 CenterOf(Node node) => node.LocalToScreen(node.Rect.Center);

    /// <summary>Times the frames of some play. Each is drawn, changed or not, so that idle ones flatter no figure.</summary>
    /// <param name="updates">Gets the share of each frame that comes before drawing.</param>
    public void Measure(Samples frames, Action play, Samples? updates = null)
    {
        var outer = record;
        record = (frame, update) =>
        {
            outer?.Invoke(frame, update);
            frames.Add(frame);
            updates?.Add(update);
        };
        play();
        record = outer;
    }

    /// <summary>
    /// Plays with the floor drawing one frame after each of the game's, so that both meet the same load at the same
    /// moments, the game's own threads too. Takes the game's resident size after each of its frames.
    /// </summary>
    public void Beside(Floor floor, Samples floorFrames, Samples floorResident, Samples resident, Action play)
    {
        afterFrame = () =>
        {
            resident.Add(Meter.ResidentMegabytes);
            floor.Draw(1, floorFrames, floorResident);
            Meter.BringToFront();
        };
        play();
        afterFrame = null;
    }

    /// <summary>Lets the floor draw for a moment while the game stands still.</summary>
    public void YieldTo(Floor floor, int frames, Samples milliseconds)
    {
        // The game's other threads would slow the floor down.
        Runtime.Current.WaitForBackgroundWork(TimeSpan.FromSeconds(10));
        floor.Draw(frames, milliseconds);
        Meter.BringToFront();
    }

    public void Step()
    {
        Meter.BeginFrame();
        game.Loop.Update(Meter.FrameSeconds);
        var update = Meter.MillisecondsInFrame;
        Runtime.Current.NeedsRedraw |= record is not null;
        if (game.Loop.Draw())
            FramesDrawn++;
        var frame = Meter.EndFrame();
        record?.Invoke(frame, update);
        afterFrame?.Invoke();
    }

    public void Wait(float seconds) => MoveTo(Mouse.Position, seconds);

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames == MostFramesToWait)
                throw new TimeoutException($"Waited in vain for {what}.");
            Step();
        }
    }

    public void WaitForRoute(string route) =>
        WaitUntil(
            () => SceneContext.Current is not null && Get<ISwitcher>().Current?.Name == route && IsInputFree,
            route
        );

    public Node Find(string name)
    {
        WaitUntil(() => Scene.Find(name) is not null, name);
        return Scene.Find(name) ?? throw new InvalidOperationException(name);
    }

    public void GiveConsent() => Click(Find("ostra_privacy.agree"));

    /// <summary>Clicks a node as soon as nothing covers it.</summary>
    public void Click(Node node)
    {
        WaitUntil(
            () => CanvasGroup.AllowsInteraction(node) && HitTest.Top(CenterOf(node))?.Node.IsWithin(node) == true,
            node.Name
        );
        Press(CenterOf(node));
        Release();
    }

    public void Press(Vector2 point)
    {
        input.MovePointer(point);
        input.Press();
        Step();
    }

    public void Release()
    {
        input.Release();
        Step();
    }

    public void MoveTo(Vector2 point, float seconds)
    {
        var from = Mouse.Position;
        var frames = (int)MathF.Round(seconds / Meter.FrameSeconds);
        for (var frame = 1; frame <= frames; frame++)
        {
            input.MovePointer(Vector2.Lerp(from, point, (float)frame / frames));
            Step();
        }
    }

    public void Dispose() => game.Dispose();
}

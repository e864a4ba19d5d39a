using System.Diagnostics;
using Orvo.Engine.Injection;
using Orvo.Sections;
using Orvo.Suspending;

namespace Ostralbum.WindowPlay;

/// <summary>
/// Plays a game that runs in real time on another thread. It looks at the scene between two frames, and acts through
/// the X server's pointer. Each action waits until the game has seen it, so a slow machine only takes longer.
/// </summary>
internal sealed class WindowPlayer(Runtime runtime)
{
    private const int DragSteps = 8;

    // Only reached when something hangs.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(5);

    public static bool IsInputFree => !Get<ISuspender>().IsBlocked;

    public static T Get<T>()
        where T : class => (SceneContext.Current ?? throw new DriverException("No scene runs.")).Injection.Get<T>();

    public static void SavePicture(string name)
    {
        var file = new FileInfo(Driver.PicturePath(name));
        file.Directory?.Create();
        run("import", "-window", "root", file.FullName);
    }

    /// <summary>Puts a question to the game's thread, which answers at the start of its next frame.</summary>
    public T Ask<T>(Func<T> question)
    {
        var answer = new Task<T>(question);
        runtime.Post(answer.RunSynchronously);
        return answer.Wait(patience) ? answer.Result : throw new DriverException("The game runs no frames.");
    }

    /// <summary>Waits for a condition, and repeats an attempt to bring it about for as long as it does not hold.</summary>
    public void Until(string what, Func<bool> condition, Action? attempt = null)
    {
        var watch = Stopwatch.StartNew();
        while (!Ask(condition))
        {
            if (watch.Elapsed > patience)
                throw new DriverException($"Waited in vain for {what}.");
            attempt?.Invoke();
        }
    }

    /// <summary>Clicks whichever of the named nodes comes within reach, until a route is shown.</summary>
    public void ClickThrough(string route, params string[] names)
    {
        Until(route, () => SceneContext.Current is not null && Get<ISwitcher>().Current?.Name == route, clickAny);
        Console.WriteLine($"Reached {route}.");

        Vector2? aim() => names.Select(Scene.Find).Select(reachableCenter).FirstOrDefault(point => point is not null);

        void clickAny()
        {
            if (Ask(aim) is not { } point)
                return;
            moveTo(point);
            // What was still on the move is no longer under the pointer.
            if (Ask(aim) is not { } now || Vector2.Distance(now, point) > Ask(() => Mouse.DragThreshold))
                return;
            setButton(down: true);
            setButton(down: false);
        }
    }

    /// <summary>Drags between two points of a node's own space.</summary>
    public void Drag(Node node, Vector2 from, Vector2 to)
    {
        var (start, end) = Ask(() => (node.LocalToScreen(from), node.LocalToScreen(to)));
        moveTo(start);
        setButton(down: true);
        for (var step = 1; step <= DragSteps; step++)
            moveTo(Vector2.Lerp(start, end, (float)step / DragSteps));
        setButton(down: false);
    }

    private static Vector2? reachableCenter(Node? node)
    {
        if (node is null || !CanvasGroup.AllowsInteraction(node))
            return null;
        var center = node.LocalToScreen(node.Rect.Center);
        return HitTest.Top(center)?.Node.IsWithin(node) == true ? center : null;
    }

    private void moveTo(Vector2 point)
    {
        var (x, y) = ((int)point.X, Ask(() => Screen.Height) - (int)point.Y);
        run("xdotool", "search", "--onlyvisible", "--name", "^Ostralbum$", "mousemove", "-w", "%1", $"{x}", $"{y}");
        Until("the pointer to arrive", () => Vector2.Distance(Mouse.Position, point) < 3);
    }

    private void setButton(bool down)
    {
        run("xdotool", down ? "mousedown" : "mouseup", "1");
        Until("the mouse button", () => Mouse.IsDown == down);
    }

    private static void run(string program, params string[] arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new DriverException($"{program} ended with exit code {process.ExitCode}.");
    }
}

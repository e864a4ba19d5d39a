namespace Orvo.Gestures;

/// <summary>A scene's detector of swipes. A swipe must start in the half of the screen that it moves away from.</summary>
public sealed class Swiping : View, ISwiping
{
    private const string NodeName = "_Swiping";
    private const int DELAY_THRESHOLD = 2;
    private const float ThresholdShare = 0.05f;

    private readonly Set<object> blockers = [];
    private readonly Logger logger = new("Swiping");
    private bool isEnabled = true;
    private float lastTouchX;
    private bool inSwipe;
    private Signal? delayedSignal;
    private long delayedStart;

    public static Swiping Instance => (Scene.Find(NodeName) ?? createNode()).GetOrAdd<Swiping>();

    [Inject]
    public ISuspender? Suspender { get; set; }

    public Signal SwipeLeft { get; } = new();
    public Signal SwipeRight { get; } = new();

    public bool IsEnabled
    {
        get => isEnabled;
        set
        {
            if (value == isEnabled)
                return;
            logger.Log("Swiping:", value ? "On" : "Off");
            inSwipe = false;
            delayedSignal = null;
            isEnabled = value;
        }
    }

    public void Delay(object delayer)
    {
        if (blockers.TryAdd(delayer))
            IsEnabled = false;
    }

    public void Finish(object delayer)
    {
        if (blockers.Remove(delayer))
            IsEnabled = blockers.IsEmpty;
    }

    protected override void OnUpdate()
    {
        if (!IsEnabled)
            return;

        if (delayedSignal is { } signal && Clock.Frame - delayedStart > DELAY_THRESHOLD)
        {
            delayedSignal = null;
            signal.Dispatch();
        }
        else if (Suspender is { IsBlocked: false })
        {
            followTouch();
        }
    }

    private static Node createNode()
    {
        var node = Node.CreateInScene(NodeName);
        node.SetParent(Scene.FindByTag(EngineFactory.HolderTag));
        return node;
    }

    private void followTouch()
    {
        if (Mouse.WentDown)
        {
            lastTouchX = Mouse.Position.X;
            inSwipe = true;
        }
        else if (inSwipe && Mouse.WentUp)
        {
            inSwipe = false;
            if (detectGesture(lastTouchX, Mouse.Position.X) is { } gesture)
                (delayedSignal, delayedStart) = (gesture, Clock.Frame);
        }
    }

    private Signal? detectGesture(float start, float end)
    {
        var middle = Screen.Width / 2f;
        if (MathF.Abs(start - end) < Screen.Width * ThresholdShare)
            return null;
        if (end < start)
            return start > middle ? SwipeLeft : null;
        return start < middle ? SwipeRight : null;
    }
}

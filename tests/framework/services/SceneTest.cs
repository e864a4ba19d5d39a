using Orvo.Testing;

namespace Orvo.Tests.Services;

/// <summary>Base of tests that need a scene: a context with the services that views ask for, and a section holder.</summary>
public abstract class SceneTest : IDisposable
{
    protected SceneTest()
    {
        Context = new SceneContext(Node.CreateInScene("Root"));
        Context.Start();
        Context.Injection.Value<ISuspender>(Suspender);
        Context.Injection.Value<IBabel>(
            new Babel(
                new FixedBackend(
                    """
                    {"en": {"general": {"yes": "Yes", "no": "No", "countdown_days": "%{days} days"}, "own": "Own %{n}", "errors": {"full": "Full %{n}", "paused": "Wait %{wait}."}}}
                    """
                )
            )
        );
        Context.Injection.Singleton<ITiming, Orvo.Async.Timing>();
        Holder = Node.CreateInScene("Holder");
        Holder.Tag = EngineFactory.HolderTag;
        Holder.Add<Canvas>();
    }

    protected Driver Game { get; } = new();
    protected SceneContext Context { get; }
    protected Node Holder { get; }
    protected ISuspender Suspender { get; } = new RecordingSuspender();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Moves the pointer to a fraction of the screen's width, at half its height.</summary>
    protected void PointAt(float x)
    {
        Game.Runtime.Input.MovePointer(new Vector2(x * Screen.Width, Screen.Height / 2f));
        Game.Step();
    }
}

using Orvo.Testing;
using Orvo.UI.Selection;

namespace Ostralbum.Tests;

/// <summary>An empty stage with the game's layouts, translations and popups, for trying one piece on its own.</summary>
public sealed class StageDriver : Driver
{
    public StageDriver()
    {
        Game.RegisterLayouts(Runtime.Layouts);
        var stage = new Template("Stage", () => Stage("Stage")).Instantiate();
        var context = new SceneContext(stage);
        context.Start();
        Injection = context.Injection;
        Injection.Value<IBabel>(new Babel(new ChainBackend(new StaticBackend(), new MissingBackend())));
        Injection.Singleton<ISuspender, Suspender>();
        Injection.Value<Orvo.Gestures.ISwiping>(Orvo.Gestures.Swiping.Instance);
        Injection.Singleton<IPopupQueue, PopupQueue>();
        Injection.Singleton<INotifier, Notifier>();
        Injection.PerRequest<ISelectionPopup, EngineSelectionPopup>();
    }

    public InjectionBinder Injection { get; }

    /// <summary>Puts a piece where sections go, and lets it start.</summary>
    public Node Show(Node piece)
    {
        new Template(piece.Name, () => piece).Instantiate(Scene.FindByTag(EngineFactory.HolderTag));
        Step(2);
        return piece;
    }
}

using Ostralbum.Scenes.Download.Commands;
using Ostralbum.Scenes.Shared.Commands;

namespace Ostralbum.Download;

/// <summary>The scene that fetches missing assets, before sign-in and again after it.</summary>
public sealed class Context(Node root, bool autoStartup = true) : SceneContext(root, autoStartup)
{
    protected override void MapBindings()
    {
        Commands.OnStart.AsSequence().OnlyOnce().Run<NoopCommand>();
        GlobalBindings.Perform(Injection, Mediation, Commands);
        Commands.OnStart.Run<DownloadStartCommand>();
    }
}

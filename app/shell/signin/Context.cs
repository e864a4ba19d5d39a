/*
 * Binds the login scene's start sequence and its single section. The sequence opens with
 * NoopCommand and closes with BootCommand, and BootEvent.DONE runs StartCommand.
 */
using Ostralbum.Scenes.Shared.Commands;
using Ostralbum.Scenes.Shared.Events;
using Ostralbum.Signin.Commands;

namespace Ostralbum.Signin;

/// <summary>The scene in which the player logs in.</summary>
public sealed class Context(Node root, bool autoStartup = true) : SceneContext(root, autoStartup)
{
    protected override void MapBindings()
    {
        Commands.OnStart.AsSequence().OnlyOnce().Run<NoopCommand>();
        Commands.On(BootEvent.DONE).Run<StartCommand>();
        GlobalBindings.Perform(Injection, Mediation, Commands);

        Injection.Get<ISwitcher>().Map<StartView>(StartView.Route, StartLayout.Path);
        Mediation.Mediate<StartView, StartMediator>();

        // Stays after GlobalBindings, so that start commands added there run first.
        Commands.OnStart.Run<BootCommand>();
    }
}

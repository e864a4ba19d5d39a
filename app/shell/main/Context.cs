/*
 * Binds the commands, sections and mediators of the scene in which the game checks itself. The
 * start sequence opens with MockCommand and closes with BootCommand, whose BootEvent.DONE runs
 * StartCommand and so opens the version check. From there the mediators lead on to the boot check,
 * the error screen or the farewell.
 */
using Ostralbum.Main.Commands;
using Ostralbum.Scenes.Shared.Events;

namespace Ostralbum.Main;

/// <summary>The scene that checks the version and loads the boot configuration.</summary>
public sealed class Context(Node root, bool autoStartup = true) : SceneContext(root, autoStartup)
{
    public const string SECTION_PREFIX = "Scenes/Main/";

    protected override void MapBindings()
    {
        Commands.OnStart.AsSequence().OnlyOnce().Run<MockCommand>();
        Commands.On(BootEvent.DONE).Run<StartCommand>().Run<TrackingCommand>().OnlyOnce();
        GlobalBindings.Perform(Injection, Mediation, Commands);

        var switcher = Injection.Get<ISwitcher>();
        switcher.Map<VersionCheckView>("VersionCheck", MainLayouts.VersionCheck).AsRoot();
        switcher.Map<BootCheckView>("BootCheck", MainLayouts.BootCheck);
        switcher.Map<CommunicationErrorView>("CommunicationError", MainLayouts.CommunicationError);
        switcher.Map<GameOverView>("GameOver", MainLayouts.GameOver);

        Mediation.Mediate<VersionCheckView, VersionCheckMediator>();
        Mediation.Mediate<BootCheckView, BootCheckMediator>();
        Mediation.Mediate<CommunicationErrorView, CommunicationErrorMediator>();
        Mediation.Mediate<GameOverView, GameOverMediator>();

        // Bound last, so that BootEvent.DONE is raised after the start commands that the shared
        // bindings may have added.
        Commands.OnStart.Run<BootCommand>();
    }
}

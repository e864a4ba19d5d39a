/*
 * Wires the challenges into the application at start. It maps the screen key to the challenge
 * view, binds the services as singletons, pairs the views with their mediators and queues the
 * start commands. Controllers and mediators that ask for the same interface thus share one
 * instance and its state.
 */
using Ostralbum.Challenges.Commands;
using Ostralbum.Challenges.Controllers;
using Ostralbum.Challenges.Localizers;
using Ostralbum.Challenges.Services;
using Ostralbum.Challenges.Views.Challenge;
using Ostralbum.Challenges.Views.Challenge.Status;
using Ostralbum.Challenges.Views.Main;

namespace Ostralbum.Challenges;

/// <summary>Adds the challenges, their section and the album's check-in to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        // ChallengeEntry opens the section by this same key, so the mapping has to exist before a
        // switch to it.
        injection.Get<ISwitcher>().Map<ChallengeView>(Screens.Challenges.Show, ChallengeLayout.Path);

        injection.Singleton<IChallengeController, ChallengeController>();
        injection.Singleton<IChallengeSummaryController, ChallengeSummaryController>();
        injection.Singleton<IVirtualAlbumChallengeController, VirtualAlbumChallengeController>();
        injection.Singleton<IStickerChallengeController, StickerChallengeController>();
        injection.Singleton<IAchievementChallengeController, AchievementChallengeController>();
        injection.Singleton<ChallengeTaskTranslator>();
        injection.Singleton<ChallengeSignals>();
        injection.Singleton<IChallengeInfoLocalizer, ChallengeInfoLocalizer>();

        // A new view that needs a mediator has to be paired here as well.
        mediation.Mediate<ChallengeView, ChallengeMediator>();
        mediation.Mediate<CountdownView, CountdownMediator>();
        mediation.Mediate<DescriptionView, DescriptionMediator>();
        mediation.Mediate<RulesView, RulesMediator>();
        mediation.Mediate<PrizeView, PrizeMediator>();
        mediation.Mediate<StatusView, StatusMediator>();
        mediation.Mediate<HintView, HintMediator>();
        mediation.Mediate<ActiveStateView, ActiveStateMediator>();
        mediation.Mediate<FinishedStateView, FinishedStateMediator>();
        mediation.Mediate<OverStateView, OverStateMediator>();
        mediation.Mediate<ReadyStateView, ReadyStateMediator>();
        mediation.Mediate<BubbleView, BubbleMediator>();

        injection.Singleton<IEntry, ChallengeEntry>();
        // BootCommand does its work through its injected properties: filling them makes the
        // container create the controllers, although its Execute is empty. It needs the bindings
        // above.
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}

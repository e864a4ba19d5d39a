using Ostralbum.Challenges.Commands;
using Ostralbum.Challenges.Controllers;
using Ostralbum.Challenges.Localizers;
using Ostralbum.Challenges.Services;
using Ostralbum.Challenges.Views.Main;

namespace Ostralbum.Challenges;

/// <summary>Adds the challenges, their section and the album's check-in to the dashboard.</summary>
public static class Bindings
{
    public static void Perform(InjectionBinder injection, MediationBinder mediation, CommandBinder commands)
    {
        injection.Singleton<IChallengeController, ChallengeController>();
        injection.Singleton<IChallengeSummaryController, ChallengeSummaryController>();
        injection.Singleton<IVirtualAlbumChallengeController, VirtualAlbumChallengeController>();
        injection.Singleton<IStickerChallengeController, StickerChallengeController>();
        injection.Singleton<IAchievementChallengeController, AchievementChallengeController>();
        injection.Singleton<ChallengeTaskTranslator>();
        injection.Singleton<IChallengeInfoLocalizer, ChallengeInfoLocalizer>();

        mediation.Mediate<BubbleView, BubbleMediator>();

        injection.Singleton<IEntry, ChallengeEntry>();
        commands.OnStart.Run<BootCommand>().Run<MockCommand>();
    }
}

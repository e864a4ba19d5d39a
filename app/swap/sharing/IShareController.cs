using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;
using Ostralbum.Social.Models;
using Ostralbum.Swap.Models;

namespace Ostralbum.Social.Controllers;

/// <summary>Asks the boot server for the words of a share. Each request ends in one of the two signals.</summary>
public interface IShareController
{
    Signal<ShareConfig> ShareSignal { get; }
    Signal<Error> ErrorSignal { get; }

    void ConfigForAchievement(Achievement achievement);
    void ConfigForChallenge(Challenge challenge);
    void ConfigForGroup(Group group);
    void ConfigForSwapRequest(SwapRequest swapRequest);
    void ConfigForOpenPack(List<long> gained);
    void ConfigForSwap(List<long> given, List<long> gained);
    void ConfigForAlbumProgress();
    void ConfigForCollectorsTeam(string teamUid, string password);
    void ConfigForGame();
    void ConfigForPublicProfile(string id);
}

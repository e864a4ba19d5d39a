using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;
using Ostralbum.Swap.Models;

namespace Ostralbum.Services;

/// <summary>Passes a text and a link on to other apps. Callers learn nothing of the outcome.</summary>
public interface ISharingService
{
    void ShareAchievement(Achievement achievement);
    void ShareChallenge(Challenge challenge);
    void ShareGroup(Group group);
    void ShareSwapRequest(SwapRequest swapRequest);
    void ShareOpenPack(List<long> gained);
    void ShareSwap(List<long> given, List<long> gained);
    void ShareAlbumProgress();
    void ShareCollectorsTeam(string teamUid, string password);
    void ShareGame();
    void SharePublicProfile(string id);
}

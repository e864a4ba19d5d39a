/*
 * Fulfils the sharing interface with empty methods, so callers can ask for a share without
 * checking first whether there is a server. No input is held and no signal raised, and as the
 * interface reports no outcome, callers need no special case.
 */
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;
using Ostralbum.Swap.Models;

namespace Ostralbum.Social.Services;

/// <summary>Shares nothing: without a server there is nobody to word the texts.</summary>
public sealed class NullSharingService : ISharingService
{
    public void ShareAchievement(Achievement achievement) { }

    public void ShareChallenge(Challenge challenge) { }

    public void ShareGroup(Group group) { }

    public void ShareSwapRequest(SwapRequest swapRequest) { }

    public void ShareOpenPack(List<long> gained) { }

    public void ShareSwap(List<long> given, List<long> gained) { }

    public void ShareAlbumProgress() { }

    public void ShareCollectorsTeam(string teamUid, string password) { }

    public void ShareGame() { }

    public void SharePublicProfile(string id) { }
}

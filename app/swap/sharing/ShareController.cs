/*
 * Turns each kind of share into a message with the user's uid and a few text fields, and sends it
 * on a path from Message.Share. The replies come back on the same paths and all lead to one
 * handler, which raises either ShareSignal or ErrorSignal. Neither signal says which call it
 * answers.
 */
using Ostralbum.Account.Controllers;
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;
using Ostralbum.Social.Models;
using Ostralbum.Swap.Models;
using Paths = Ostralbum.Message.Share;

namespace Ostralbum.Social.Controllers;

/// <summary>Sends the share requests, and reads their replies, which all look alike.</summary>
public sealed class ShareController : IShareController
{
    /// <summary>
    /// Init subscribes to exactly these, so the reply on a path missing here would raise neither
    /// signal. OpenPack stands here once though two methods send on it, which keeps it to one
    /// signal for a reply.
    /// </summary>
    private static readonly string[] AllPaths =
    [
        Paths.Achievement,
        Paths.Challenge,
        Paths.Group,
        Paths.SwapRule,
        Paths.OpenPack,
        Paths.AlbumProgress,
        Paths.CollectorsTeam,
        Paths.Game,
        Paths.PublicProfile,
    ];

    private readonly ShareConfigMapper mapper = new();

    [Inject]
    public ISessionController SessionController { get; set; } = null!;

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    public Signal<ShareConfig> ShareSignal { get; } = new();
    public Signal<Error> ErrorSignal { get; } = new();

    [PostConstruct]
    public void Init() => AllPaths.ForEach(path => Api.Dispatcher.AddSubscriber(path, onReply));

    public void ConfigForAchievement(Achievement achievement) => send(Paths.Achievement, ("uid", achievement.uid));

    public void ConfigForChallenge(Challenge challenge) => send(Paths.Challenge, ("uid", challenge.uid));

    public void ConfigForGroup(Group group) => send(Paths.Group, ("uid", group.uid));

    /// <summary>
    /// Sends the id of the whole request, despite the name of the path. It is null for a request
    /// that has not been saved.
    /// </summary>
    public void ConfigForSwapRequest(SwapRequest swapRequest) => send(Paths.SwapRule, ("uid", swapRequest.id));

    /// <summary>
    /// The ids travel as one text: 3, 5 and 8 become "3,5,8", and an empty list becomes an empty
    /// text.
    /// </summary>
    public void ConfigForOpenPack(List<long> gained) => send(Paths.OpenPack, ("gained", string.Join(',', gained)));

    // The server tells a swap from a pack by the given stickers.
    public void ConfigForSwap(List<long> given, List<long> gained) =>
        send(Paths.OpenPack, ("given", string.Join(',', given)), ("gained", string.Join(',', gained)));

    public void ConfigForAlbumProgress() => send(Paths.AlbumProgress);

    public void ConfigForCollectorsTeam(string teamUid, string password) =>
        send(Paths.CollectorsTeam, ("uid", teamUid), ("password", password));

    public void ConfigForGame() => send(Paths.Game);

    public void ConfigForPublicProfile(string id) => send(Paths.PublicProfile, ("ref_token", id));

    /// <summary>
    /// Without fields, as for the game or the album progress, only user_uid is sent. The session is
    /// read anew for each message, so a change of login takes effect with the next one.
    /// </summary>
    private void send(string path, params (string Key, string? Value)[] fields)
    {
        var data = new ApiObject { ["user_uid"] = SessionController.Current.Login.uid };
        foreach (var (key, value) in fields)
            data[key] = value;
        Api.Send(path, data);
    }

    private void onReply(ApiResponse response)
    {
        if (response.GetError() is { } error)
            ErrorSignal.Dispatch(error);
        else
            ShareSignal.Dispatch(mapper.Read(response.Data));
    }
}

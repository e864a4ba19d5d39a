/*
 * Holds the signed-in player's record and replaces it whole whenever the server sends another.
 */
namespace Ostralbum.Controllers;

/// <summary>Keeps the latest record that the game server sent.</summary>
public sealed class OwnUserInfoController : IOwnUserInfoController
{
    private static readonly UserInfoMapper mapper = new();

    [Inject]
    public IApi Api { get; set; } = null!;

    /// <summary>
    /// Read from an empty object, so that callers such as GuestRestrictor get defaults instead of
    /// null before the first message.
    /// </summary>
    public UserInfo OwnUserInfo { get; private set; } = mapper.Read(ApiObject.Empty);
    public Signal OwnUserInfoUpdated { get; } = new();

    [PostConstruct]
    public void Init() => Api.Dispatcher.AddSubscriber(Message.Basic.OwnUserInfo, onOwnUserInfo);

    private void onOwnUserInfo(ApiResponse response)
    {
        // A message without a readable record keeps the old one and raises no signal.
        if (Reader.Nested(response.Data, "user_info", mapper) is not { } info)
            return;

        OwnUserInfo = info;
        OwnUserInfoUpdated.Dispatch();
    }
}

/*
 * Answers the game's push messaging calls from local state: a token request gets the stored token,
 * and a status poll is told that messaging is authorized. Other methods get no answer.
 */
using System.Security.Cryptography;
using static Ostralbum.Push.Services.FirebaseMessagingManager;

namespace Ostralbum.Desktop;

/// <summary>Stands in for push messaging: it has a random token for each installation, and delivers nothing.</summary>
public static class PushBridge
{
    private const string TokenKey = "Push.Token";
    private const int TokenLength = 64;

    public static void Register() => Bridges.Register(BridgeClass, (method, _) => call(method));

    private static void call(string method)
    {
        if (method == Methods.GetToken)
            Bridges.Answer(GameObjectName, Messages.Token, token());
        else if (method == Methods.PollMessagingStatus)
            Bridges.Answer(GameObjectName, Messages.MessagingStatus, MessagingStatus.Authorized);
    }

    private static string token()
    {
        // Made on the first request and kept in the preferences, so later runs give the same
        // token: 64 hex digits, from 32 random bytes.
        if (!Preferences.Has(TokenKey))
            Preferences.SetString(TokenKey, RandomNumberGenerator.GetHexString(TokenLength, lowercase: true));
        return Preferences.GetString(TokenKey, "");
    }
}

/*
 * Gets a push token through the native bridge in two steps. fetchToken asks for the token and
 * waits frame by frame until Receive completes the request; then it polls the messaging status,
 * whose answer triggers the callback. The token, the callback and the running request are shared
 * fields, so overlapping registrations affect each other.
 */
namespace Ostralbum.Push.Services;

/// <summary>Fetches this installation's push token, and asks whether the player allows notifications.</summary>
public sealed class FirebaseMessagingManager : Component, IPushManager, IBridgeReceiver
{
    public const string BridgeClass = "com.halvor.mobile.firebase.FirebaseBridge";
    public const string GameObjectName = "FirebaseMessagingManager";
    public const string TokenType = "firebase_instance_id";

    private static readonly RunLocal<FirebaseMessagingManager> instance = new(create);

    private readonly Logger logger = new("FirebaseMessagingManager");
    private string lastToken = "";
    /// <summary>
    /// Holds one callback: a new registration replaces one that is still waiting.
    /// </summary>
    private Action<string?, string?>? pendingCallback;
    private TokenRequest? tokenRequest;

    public static FirebaseMessagingManager Instance => instance.Value;

    public void ClearAllNotifications() => logger.Log("ClearAllNotifications -> NOOP ");

    public void RegisterForRemoteNotifications(Action<string?, string?> done)
    {
        pendingCallback = done;
        StartTask(fetchToken());
    }

    public void Receive(string message, string text)
    {
        switch (message)
        {
            case Messages.Token:
                // A token that arrives before a request was ever made is ignored.
                tokenRequest?.Complete(text);
                break;
            case Messages.TokenCanceled:
                tokenRequest?.Fail("task is canceled");
                break;
            case Messages.TokenFaulted:
                tokenRequest?.Fail("task is faulted");
                break;
            case Messages.MessagingStatus:
                onMessagingStatus(text);
                break;
        }
    }

    private static FirebaseMessagingManager create()
    {
        var manager = EngineFactory.CreateAsRoot<FirebaseMessagingManager>(dontDestroyOnLoad: true);
        return manager.Named(GameObjectName);
    }

    private IEnumerator fetchToken()
    {
        logger.Log("Enable token registration");
        Bridges.Call(BridgeClass, Methods.EnableTokenRegistration);
        logger.Log("Request token");
        // A request that is still running is shared. If a second registration comes before the
        // token, both tasks wait for the same request and one OnToken message releases both. Each
        // then polls the status; the first status calls the newer callback, and the second finds
        // none.
        var request = tokenRequest = tokenRequest is { IsDone: false } running ? running : new TokenRequest();
        // The request has to be stored before this call, so that Receive has something to complete
        // when the answer comes.
        Bridges.Call(BridgeClass, Methods.GetToken);
        while (!request.IsDone)
            yield return Wait.EndOfFrame;

        // After a failure this is the empty text, which also discards the token of an earlier run.
        lastToken = request.Token;
        if (request.Failure is { } failure)
        {
            logger.Warn(failure);
            // The callback is dropped without being called, so a failed fetch sends nothing to the
            // server, unlike a refused permission, which yields an empty token.
            pendingCallback = null;
            yield break;
        }

        logger.Log("polling for messaging status now");
        Bridges.Call(BridgeClass, Methods.PollMessagingStatus);
    }

    private void onMessagingStatus(string status)
    {
        logger.Log($"retrieved messaging status: {status}");
        // Any status but these two, such as "denied" or "not_determined", empties the token, and
        // the callback still runs.
        if (status is not (MessagingStatus.Authorized or MessagingStatus.Provisional))
            lastToken = "";

        // Taken out before the call, so that a callback may register anew and a repeated status
        // does not call it twice.
        var callback = pendingCallback;
        pendingCallback = null;
        callback?.Invoke(TokenType, lastToken);
    }

    public static class Methods
    {
        public const string EnableTokenRegistration = "EnableTokenRegistration";
        public const string GetToken = "GetToken";
        public const string PollMessagingStatus = "PollMessagingStatus";
    }

    public static class Messages
    {
        public const string Token = "OnToken";
        public const string TokenCanceled = "OnTokenCanceled";
        public const string TokenFaulted = "OnTokenFaulted";
        public const string MessagingStatus = "OnMessagingStatus";
    }

    public static class MessagingStatus
    {
        public const string Authorized = "authorized";
        public const string Provisional = "provisional";
        public const string Denied = "denied";
        public const string NotDetermined = "not_determined";
    }

    /// <summary>
    /// One token fetch, completed by Receive and watched by fetchToken. A null Failure on a
    /// finished request means that the token arrived.
    /// </summary>
    private sealed class TokenRequest
    {
        public bool IsDone { get; private set; }
        public string Token { get; private set; } = "";
        public string? Failure { get; private set; }

        public void Complete(string token) => (IsDone, Token) = (true, token);

        public void Fail(string reason) => (IsDone, Failure) = (true, reason);
    }
}

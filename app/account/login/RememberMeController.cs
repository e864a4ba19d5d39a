/*
 * Keeps the stored access token in step with what the server says. Successful logins and boot
 * answers with a session update and save it; a failed login or a disconnect message erases it.
 * Remember is the live copy, and persistence loads into and saves from that same object.
 */
using Orvo.ModelPersistence;
using Ostralbum.Account.Models;
using Ostralbum.Account.Services;

namespace Ostralbum.Account.Controllers;

/// <inheritdoc cref="IRememberMeController"/>
public sealed class RememberMeController : IRememberMeController
{
    private readonly ModelPersistence persistence;

    /// <summary>
    /// Remember is created by its initializer before this body runs, so persistence can be tied to
    /// it here.
    /// </summary>
    public RememberMeController() =>
        persistence = new(
            Remember,
            "singleton",
            new() { [nameof(RememberMe.access_token)] = ModelPersistence.DumpType.Secret }
        );

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject(Session.GLOBAL)]
    public Session Session { get; set; } = null!;

    public RememberMe Remember { get; } = new();

    /// <summary>
    /// Needs both the setting and a token; a stored token alone does not log anyone in.
    /// </summary>
    public bool AutoLoginAvailable => AppConfig.Account.UseAutoLogin && Remember.HasAccessToken;

    public void DisableAutoLogin()
    {
        Remember.Clear();
        persistence.Delete();
    }

    [PostConstruct]
    public void PostConstruct()
    {
        // Loaded before subscribing, so an old saved token cannot overwrite one from a fresh
        // answer.
        persistence.Load();
        Api.Dispatcher.AddSubscriber(Message.Mobile.Session.Disconnect, _ => DisableAutoLogin());
        Api.Dispatcher.AddSubscriber(Message.Mobile.Boot, onBoot);
        new AnyLoginApiBinder(Api, Session, onLogin).Activate();
    }

    private void onBoot(ApiResponse answer)
    {
        // A boot answer without a session leaves the remembered token alone.
        if (answer.Data.Get("session") is Dictionary<string, object?> session)
            store(session);
    }

    private void onLogin(ApiResponse answer)
    {
        // A token kept after a refusal would be tried again at the next start.
        if (answer.HasError)
            DisableAutoLogin();
        else
            store(answer.Data);
    }

    private void store(Dictionary<string, object?> data)
    {
        Remember.Update(data);
        persistence.Save();
    }
}

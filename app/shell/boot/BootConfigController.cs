/*
 * Load suspends through the Suspender and sends the request; the reply comes back through the
 * dispatcher to handleBoot, which lifts the suspension, updates the shared Config and raises one
 * signal. PostConstruct must have subscribed before Load is called, or the reply finds no handler
 * here.
 */
using Ostralbum.Controllers.Tellers;
using Ostralbum.Models.Boot;

namespace Ostralbum.Controllers;

/// <summary>Asks the boot server for the configuration and judges its reply.</summary>
public sealed class BootConfigController : IBootConfigController
{
    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public IMobileApi Api { get; set; } = null!;

    [Inject]
    public IBootConfigTeller Teller { get; set; } = null!;

    [Inject]
    public Config Config { get; set; } = null!;

    public Signal GameConfigLoadedSignal { get; } = new();
    public Signal GameIsOverSignal { get; } = new();
    public Signal CommunicationErrorSignal { get; } = new();

    [PostConstruct]
    public void PostConstruct() => Api.Dispatcher.AddSubscriber(Message.Mobile.Boot, handleBoot);

    public void Load()
    {
        Suspender.Delay(this);
        Teller.Load();
    }

    private void handleBoot(ApiResponse response)
    {
        Suspender.Finish(this);
        if (response.HasError || response.Data.IsEmpty)
        {
            CommunicationErrorSignal.Dispatch();
            return;
        }

        // Parts that the reply leaves out keep their earlier values, so validity is judged on the
        // merged configuration.
        Config.Update(response.Data);
        // Validity comes first: a farewell without api, assets or locales counts as a
        // communication error.
        if (!Config.IsValid)
            CommunicationErrorSignal.Dispatch();
        else if (Config.HasGameOver)
            GameIsOverSignal.Dispatch();
        else
            GameConfigLoadedSignal.Dispatch();
    }
}

/*
 * Sends a pack code through PackController and closes the attempt when one of two signals comes
 * back. RedeemCode keeps the code in lastCode and suspends input; onUnlockPack or onUnlockError
 * then ends the suspension, records the code in RedeemedCodes and clears lastCode. Init has to
 * subscribe both handlers before a code is sent, or the suspension would not be ended here.
 */
namespace Ostralbum.Services;

/// <summary>Redeems codes with the game server. An unused code is worth packs, so none is logged.</summary>
public sealed class PackUnlocker : IPackUnlocker
{
    private readonly Logger logger = new("PackUnlocker");
    /// <summary>
    /// The error handler receives only an Error, so the code under way is kept here for it to
    /// record.
    /// </summary>
    private string? lastCode;

    [Inject]
    public PackController PackController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    [Inject]
    public ISuspender Suspender { get; set; } = null!;

    [Inject]
    public ITracker Tracker { get; set; } = null!;

    [Inject]
    public IRedeemedCodesServices RedeemedCodes { get; set; } = null!;

    public Signal UnlockSignal { get; } = new();

    [PostConstruct]
    public void Init()
    {
        PackController.UnlockPackSignal.AddListener(onUnlockPack);
        PackController.UnlockPackErrorSignal.AddListener(onUnlockError);
    }

    public void RedeemCode(string? code)
    {
        lastCode = code;
        logger.Log("Trying to redeem code");
        if (string.IsNullOrEmpty(code))
            return;

        Suspender.Delay(this);
        PackController.UnlockPack(code);
    }

    private void onUnlockPack(UnlockPackInfo info)
    {
        logger.Log("Unlock success with code");
        Suspender.Finish(this);
        // An accepted reply whose code is empty is neither recorded nor tracked, but it still
        // raises UnlockSignal.
        if (info.code != "")
        {
            RedeemedCodes.AddRedeemedCode(info.code);
            Tracker.CodeActivate(
                new()
                {
                    code = info.code,
                    is_multi_code = info.is_multi_code,
                    market = info.market,
                }
            );
        }

        lastCode = null;
        UnlockSignal.Dispatch();
    }

    private void onUnlockError(Error error)
    {
        logger.Log($"Error while unlocking:{error.message}");
        Suspender.Finish(this);

        // A code that failed is not filled in for the player again either.
        if (!string.IsNullOrEmpty(lastCode))
            RedeemedCodes.AddRedeemedCode(lastCode);
        Notifier.ShowError(error);
        lastCode = null;
    }
}

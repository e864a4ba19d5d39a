/*
 * Turns a redeemed code or a scanned object into packs and stickers, and tells the game what
 * arrived. In both handlers the call that can refuse, Codes.Redeem or Scans.Record, comes first,
 * so a used code or a repeated scan earns nothing and sends none of the messages below it.
 */
namespace Ostralbum.LocalServer;

/// <summary>Redeeming codes and scanning objects.</summary>
internal sealed class CodeHandlers(
    Codes codes,
    BonusChance bonusChance,
    Scans scans,
    Packs packs,
    Collections collections
) : IGameHandlers
{
    public void Map(GameApi api)
    {
        api.On<UnlockRequest>("unlock_pack", unlock);
        api.On(BonusChance.SummaryAction, bonusChance.SendSummary);
        api.On<ScanRequest>("scan_object", scan);
    }

    private void unlock(GameCall call, UnlockRequest request)
    {
        var code = codes.Redeem(call.Member, request.Code);

        // The game stops offering a link's code once it has seen that very text come back.
        call.Send(new Unlocked(request.Code, IsMultiCode: code.Use == CodeUse.OncePerPlayer, Market: "local"));
        // A code may carry packs, stickers or both. The pack message is skipped at 0, an amount
        // the game ignores anyway.
        if (code.Packs > 0)
            call.Send(
                packs.Add(call.Player, code.Packs) with
                {
                    FromEnteredCode = true,
                    WasPremiumCode = code.Premium,
                }
            );
        if (code.Stickers is { } stickers)
        {
            // Each element of the array becomes one copy on the temp stack, so an id listed twice
            // gives two copies.
            collections.Add(call.Player, Stack.Temp, stickers);
            call.Send(new ReceivedStickers(stickers));
        }

        // Runs for each code that was accepted; the cooldown inside decides whether this one
        // brings a chance or just the summary.
        bonusChance.Spin(call);
    }

    private void scan(GameCall call, ScanRequest request)
    {
        scans.Record(call.Player, request.Context, request.ObjectUid);
        call.Send(new Scanned(request.ObjectUid, request.Context));
        call.Send(packs.Add(call.Player, 1));
    }

    private sealed record UnlockRequest(string Code);

    private sealed record Unlocked(string Code, bool IsMultiCode, string Market) : Message("unlock_pack");

    /// <summary>For codes only: in any other reply the game would play it as a second pack.</summary>
    private sealed record ReceivedStickers(long[] Stickers) : Message("received_stickers");

    private sealed record ScanRequest(string ObjectUid, string Context);

    private sealed record Scanned(string ObjectUid, string Context) : Message("scan_object");
}

namespace Ostralbum.LocalServer;

/// <summary>The wheel that spins with the first code of the day, for a golden sticker that the player lacks.</summary>
internal sealed class BonusChance(Catalogue catalogue, Gifts gifts, Cooldowns cooldowns, Rules rules, Random random)
{
    public const string SummaryAction = "code_bonus_chance_summary";

    private const string Cooldown = "bonus_chance";

    public void SendSummary(GameCall call)
    {
        var wait = cooldowns.SecondsLeft(call.Player, Cooldown);
        var hint =
            !hasGoldenToWin(call.Player) ? "golden_completed"
            : wait > 0 ? "countdown"
            : "available";
        call.Send(new Summary(hint, wait, rules.BonusChancePercent, rules.BonusChanceInterval.InSeconds()));
    }

    /// <summary>Always sends the summary; when a chance was due, its outcome follows.</summary>
    public void Spin(GameCall call)
    {
        var isDue = hasGoldenToWin(call.Player) && cooldowns.TryStart(call.Player, Cooldown, rules.BonusChanceInterval);
        var prize =
            isDue && random.Next(100) < rules.BonusChancePercent ? gifts.GiveOneOf(call.Player, catalogue.Golden) : 0;

        SendSummary(call);
        if (isDue)
            call.Send(new Outcome(prize));
        if (prize > 0)
            call.Send(StickersAdded.ToTemp(prize));
    }

    private bool hasGoldenToWin(Player player) => gifts.MissingOf(player, catalogue.Golden).Any();

    private sealed record Summary(string ShowHint, long NextChanceInSeconds, int ChancePerc, long ChanceEverySeconds)
        : Message(SummaryAction);

    private sealed record Outcome(long BonusSticker) : Message("code_bonus_chance_outcome");
}

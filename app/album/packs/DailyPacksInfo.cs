namespace Ostralbum.Models;

/// <summary>Whether free packs can be claimed, or else when (-1 when the server does not say).</summary>
public sealed record DailyPacksInfo(int new_packs_in_sec = -1, bool has_new_packs_waiting = false);

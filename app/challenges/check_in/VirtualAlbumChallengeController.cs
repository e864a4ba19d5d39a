/*
 * Caches the challenge status of stickers and achievements, with one StatusCache for each kind.
 * Pages register what they show, then Refresh requests the registered keys that have no cache
 * entry, and the reply fills the cache and raises RefreshSignal, after which GetStatus can be
 * read. A check-in reply empties the cache of its kind and refreshes. Activate has to come before
 * the first request, since the replies arrive through the listeners.
 */
using Ostralbum.Achievements.Models;
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Controllers;

/// <summary>Asks only for the statuses that it does not know yet, so a page that has been seen costs no request.</summary>
public sealed class VirtualAlbumChallengeController : IVirtualAlbumChallengeController
{
    private readonly Listeners listeners = new();
    private readonly StatusCache<long, StickerStatus> stickerCache = new();
    private readonly StatusCache<string, AchievementStatus> achievementCache = new();

    public Signal RefreshSignal { get; } = new();

    [Inject]
    public IStickerChallengeController StickerController { get; set; } = null!;

    [Inject]
    public IAchievementChallengeController AchievementController { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    /// <summary>
    /// Pairs the four signals with their handlers. Activate and Deactivate then add and remove them
    /// as one set.
    /// </summary>
    [PostConstruct]
    public void Init() =>
        listeners
            .Register(StickerController.CheckInSignal, (_, error) => onCheckIn(stickerCache, error))
            .Register(
                StickerController.StatusSignal,
                statuses => onStatuses(stickerCache, statuses, status => status.id)
            )
            .Register(AchievementController.CheckInSignal, (_, error) => onCheckIn(achievementCache, error))
            .Register(
                AchievementController.StatusSignal,
                statuses => onStatuses(achievementCache, statuses, status => status.uid ?? "")
            );

    public void ResetAll()
    {
        stickerCache.Reset();
        achievementCache.Reset();
    }

    public void ResetRegistered()
    {
        stickerCache.ClearRegistered();
        achievementCache.ClearRegistered();
    }

    public void Activate() => listeners.AddAll();

    public void Deactivate() => listeners.RemoveAll();

    public void Register(Sticker? sticker)
    {
        if (sticker is not null)
            stickerCache.Register(sticker.id);
    }

    public void Register(Achievement? achievement)
    {
        if (achievement?.uid is { } uid)
            achievementCache.Register(uid);
    }

    /// <summary>
    /// Reads the cache and sends nothing, so the sticker must have gone through Register and
    /// Refresh first.
    /// </summary>
    public StickerStatus? GetStatus(Sticker? sticker) => sticker is null ? null : stickerCache.Get(sticker.id);

    public AchievementStatus? GetStatus(Achievement? achievement) =>
        achievement?.uid is { } uid ? achievementCache.Get(uid) : null;

    public void CheckIn(Sticker? sticker)
    {
        if (sticker is null)
            return;
        // Registered first, so that the refresh after the reply asks about this sticker even if no
        // page had registered it.
        Register(sticker);
        StickerController.CheckIn(sticker.id);
    }

    public void CheckIn(Achievement? achievement)
    {
        if (achievement?.uid is not { } uid)
            return;
        Register(achievement);
        AchievementController.CheckIn(uid);
    }

    public void Refresh()
    {
        requestMissing(stickerCache, StickerController.GetStatus);
        requestMissing(achievementCache, AchievementController.GetStatus);
    }

    private static void requestMissing<TKey, TStatus>(StatusCache<TKey, TStatus> cache, Action<List<TKey>> request)
        where TKey : notnull
    {
        // With nothing missing, no request goes out and RefreshSignal is not raised either.
        var missing = cache.Missing;
        if (missing.IsEmpty)
            return;
        // Has to happen before the request, because onStatuses uses the pending keys to tell what
        // the reply leaves out.
        cache.MarkAsPending(missing);
        request(missing);
    }

    private void onStatuses<TKey, TStatus>(
        StatusCache<TKey, TStatus> cache,
        List<TStatus> statuses,
        Func<TStatus, TKey> keyOf
    )
        where TKey : notnull
    {
        // The server lists only what a challenge wants. The rest is now known to have no status.
        cache.Pending.ForEach(key => cache.Cache(key, default));
        cache.ClearPending();
        // Runs after the null entries are written, so that real statuses replace them. If 5, 7 and
        // 9 were pending and the reply lists 7, then 5 and 9 stay null, 7 gets its status, and
        // none of them is missing any more.
        statuses.ForEach(status => cache.Cache(keyOf(status), status));
        RefreshSignal.Dispatch();
    }

    // One check-in can complete a task, and so change the status of everything else.
    private void onCheckIn<TKey, TStatus>(StatusCache<TKey, TStatus> cache, Error? error)
        where TKey : notnull
    {
        // Must come before Refresh, which would otherwise find the registered keys still cached
        // and request nothing. It happens after a failed check-in, too.
        cache.ClearPendingAndCache();
        Notifier.ShowError(error);
        Refresh();
    }

    private sealed class StatusCache<TKey, TStatus>
        where TKey : notnull
    {
        /// <summary>
        /// A null value means that the key was asked about and the server listed no status for it.
        /// A key that is absent has yet to be answered.
        /// </summary>
        private readonly Dictionary<TKey, TStatus?> cache = [];

        /// <summary>What the open pages show.</summary>
        public List<TKey> Registered { get; } = [];

        /// <summary>What the last request asked about.</summary>
        public List<TKey> Pending { get; private set; } = [];

        // An entry without a status counts as known, which Has would deny.
        public List<TKey> Missing => Registered.FindAll(key => !cache.ContainsKey(key));

        public void Register(TKey key)
        {
            // Keeps a key from being listed twice, and so from being requested twice in one
            // message.
            if (!Registered.Contains(key))
                Registered.Add(key);
        }

        /// <summary>
        /// Copies the keys, so that ClearPending does not empty the list that was handed to the
        /// request.
        /// </summary>
        public void MarkAsPending(List<TKey> keys) => Pending = [.. keys];

        public void Cache(TKey key, TStatus? status) => cache[key] = status;

        public TStatus? Get(TKey key) => cache.Get(key);

        public void ClearRegistered() => Registered.Clear();

        public void ClearPending() => Pending.Clear();

        public void ClearPendingAndCache()
        {
            ClearPending();
            cache.Clear();
        }

        public void Reset()
        {
            ClearRegistered();
            ClearPendingAndCache();
        }
    }
}

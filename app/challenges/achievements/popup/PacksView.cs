using System.Linq;

namespace Orvo.Notifications.Layout;

/// <summary>Lays out the packs that came with an achievement, and says how many they are.</summary>
public sealed class PacksView : RewardView
{
    [Inject]
    public IBabel Babel { get; set; } = null!;

    public void Init(long amount, bool gotOnlyPacks, Action onAnimationReady)
    {
        var ui = Require<PacksMapping>();
        Present(
            amount == 1 && gotOnlyPacks ? ui.SinglePack : null,
            ui.MultiplePacks,
            holder =>
                [
                    .. Enumerable
                        .Range(0, (int)amount)
                        .Select(_ => ViewHelper.AddChild(holder, ui.PackPrefab).Require<LayoutablePack>()),
                ],
            onAnimationReady
        );
        ui.PacksLabel.Text = Babel.Get("achievements.popup.unlocked_packs_hint", "pack_amount", amount);
    }
}

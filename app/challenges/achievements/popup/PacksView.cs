/*
 * Turns a number of packs into that many nodes, which RewardView.Present lays out, and writes the
 * number into the caption.
 */
using System.Linq;

namespace Orvo.Notifications.Layout;

/// <summary>Lays out the packs that came with an achievement, and says how many they are.</summary>
public sealed class PacksView : RewardView
{
    private PacksMapping ui = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [PostConstruct]
    public void PostConstruct()
    {
        ui = Require<PacksMapping>();
        ui.PacksLabel.Text = "";
    }

    public void Init(long amount, bool gotOnlyPacks, Action onAnimationReady)
    {
        // One pack alone gets the single layout. One pack beside stickers passes null and spreads
        // from the pile, as several do.
        Present(
            amount == 1 && gotOnlyPacks ? ui.SinglePack : null,
            ui.MultiplePacks,
            holder => [.. Enumerable.Range(0, (int)amount).Select(_ => build(holder))],
            onAnimationReady
        );
        ui.PacksLabel.Text = Babel.Get("achievements.popup.unlocked_packs_hint", "pack_amount", amount);
    }

    private LayoutablePack build(Node holder)
    {
        // Init sets the nodes that Present reads right after building.
        var pack = ViewHelper.AddChild(holder, ui.PackPrefab).Require<LayoutablePack>();
        pack.Init();
        return pack;
    }
}

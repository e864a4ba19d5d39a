/*
 * Gives popup faces a sticker, its statistics and tracking under the sticker's group. A face that
 * reads Sticker or Stats needs Prepare before it is shown.
 */
namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

/// <summary>One of the faces of the album's popups.</summary>
public abstract class BaseView : View
{
    [Inject]
    public ITracker Tracker { get; set; } = null!;

    public Sticker? Sticker { get; private set; }

    public StickerStats? Stats { get; private set; }

    public virtual void Prepare(Sticker sticker, StickerStats stats) => (Sticker, Stats) = (sticker, stats);

    /// <summary>
    /// Reports nothing until Prepare has supplied a sticker.
    /// </summary>
    protected void TrackSubView(string subName)
    {
        if (Sticker is not null)
            Tracker.SingleSticker(Sticker.group_uid, subName);
    }
}

/*
 * Rebuilds the statistics table on each Show: the holder is emptied, then gets a row per statistic
 * and, if there is an address, a link row at the end. Init must run first to bind the mapping.
 * Hide only switches the node off, so the rows stay until the next Show.
 */
using Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.Popups;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualAlbum.SingleSticker;

/// <summary>The table of a sticker's statistics.</summary>
public sealed class StatisticsView : BaseView
{
    private StatisticsMapping ui = null!;

    [Inject]
    public IBabel Babel { get; set; } = null!;

    public void Init() => ui = Require<StatisticsMapping>();

    public void Show()
    {
        Node.Active = true;
        ViewHelper.EmptyTransform(ui.Holder);
        // Without Stats the table is left empty, but still shown and tracked.
        Stats?.statistics.ForEach(addRow);
        if (Stats?.external_stats_url is { Length: > 0 } url)
            addLink(url);
        TrackSubView("popup-statistics");
    }

    public void Hide() => Node.Active = false;

    private void addRow(StickerStatistic statistic)
    {
        var row = ViewHelper.AddChild(ui.Holder, ui.ItemPrefab).Require<StatisticsItemMapping>();
        var key = $"stats.player.{statistic.category}.{statistic.key}";
        // Category "body", key "foot" and value "left" look up "stats.player.body.foot_left"; a
        // value without such a text is shown as it came.
        var valueKey = $"{key}_{statistic.value}";
        row.KeyLabel.Text = Babel.Get(key);
        row.ValueLabel.Text = Babel.Has(valueKey) ? Babel.Get(valueKey) : statistic.value;
    }

    private void addLink(string url)
    {
        var row = ViewHelper.AddChild(ui.Holder, ui.ActionPrefab).Require<StatisticsActionMapping>();
        row.ActionLabel.Text = Babel.Get("stats.player.btn_external_stats_url");
        row.ActionButton.Clicked += () => External.OpenUrl(url);
    }
}

/*
 * Shows a notification about a group when its node is pressed. After injection, setUp builds the
 * list of text keys and registers the press handler; the text itself is looked up at each press.
 */
namespace Ostralbum.Scenes.Dashboard.Views.GroupSelector;

/// <summary>Tells, when pressed, how the stickers of a group are to be had.</summary>
public sealed class GroupInfoPopupHolder : View
{
    private const string KeyBase = "desk.album.page_info.";

    private static readonly Logger logger = new(nameof(GroupInfoPopupHolder));

    private List<string> babelKeys = [];

    public string GroupUID { get; init; } = "";

    [Inject]
    public IBabel Babel { get; set; } = null!;

    [Inject]
    public INotifier Notifier { get; set; } = null!;

    /// <summary>
    /// Takes the first text that exists and is not empty, or "" if there is none.
    /// </summary>
    private string infoText => babelKeys.FindAll(Babel.Has).ConvertAll(Babel.Get).Find(text => text != "") ?? "";

    [PostConstruct]
    private void setUp()
    {
        logger.Log(() => $"Init Group{GroupUID}");
        initBabelKeys();
        UIHelper.DetectPress(Node, onShowInfoPopup);
    }

    /// <summary>
    /// The order is the priority: a group's own text comes before the general one, and within each
    /// pair the mobile variant comes first.
    /// </summary>
    private void initBabelKeys() =>
        babelKeys = [
            $"{KeyBase}{GroupUID}_mobile",
            $"{KeyBase}{GroupUID}",
            $"{KeyBase}get_local_mobile",
            $"{KeyBase}get_local",
        ];

    private void onShowInfoPopup(bool isPressed)
    {
        if (isPressed)
            Notifier.ShowNotification(infoText);
    }
}

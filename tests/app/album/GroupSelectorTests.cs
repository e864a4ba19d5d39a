/*
 * Checks two parts of the album's group selector: the count of stickers for a group's page, and
 * the text of the popup with a group's information. The count needs only a catalogue, while the
 * popup is shown on a stage and pressed, with its translations supplied by a backend made for the
 * test.
 */
using System.Linq;
using System.Text.RegularExpressions;
using Orvo.Testing;
using Ostralbum.Models.GroupSelector;
using Ostralbum.Scenes.Dashboard.Views.GroupSelector;

namespace Ostralbum.Tests;

public sealed class GroupSelectorTests
{
    [Fact]
    public void AGoldenStickerCountsOnceOnItsRegularPage()
    {
        using var game = new Driver();
        var catalogue = Catalogue.WithStickers(
            """
            { 'id': 1, 'group_uid': 'QAT', 'info': { 'regular_version_of': 1001 } },
            { 'id': 2, 'group_uid': 'QAT', 'info': { 'regular_version_of': 1002 } },
            { 'id': 1001, 'group_uid': 'golden_QAT', 'info': { 'golden': true, 'golden_version_of': 1 } },
            { 'id': 1002, 'group_uid': 'golden_QAT', 'info': { 'golden': true, 'golden_version_of': 2 } }
            """
        );
        var calculator = new StickerListWithGoldenCalculator(catalogue);
        // Packs both amounts into one number, so that a sticker counted on the golden page would
        // show up as hundreds. The calculator is shared by all calls, and the last one, without
        // ids, shows that Update starts afresh.
        int countOf(params long[] ids)
        {
            calculator.Update([.. ids.Select(catalogue.Get)]);
            return calculator.GetAmount("QAT") + calculator.GetAmount("golden_QAT") * 100;
        }

        Assert.Equal(
            [1, 1, 2, 3, 0],
            new[] { countOf(1, 1001), countOf(1001), countOf(1001, 1002), countOf(1, 1002, 1002, 99), countOf() }
        );
    }

    /// <summary>
    /// The order is the group's mobile text, its general text, then the same two for get_local. An
    /// empty text counts as missing, and VEKA's text is not used for KWN.
    /// </summary>
    [Theory]
    [InlineData("'KWN_mobile': 'Scan it', 'KWN': 'Kick-off packs', 'get_local': 'In packs'", "Scan it")]
    [InlineData("'KWN_mobile': '', 'KWN': 'Kick-off packs', 'get_local': 'In packs'", "Kick-off packs")]
    [InlineData("'VEKA': 'Sun packs', 'get_local_mobile': 'In shops', 'get_local': 'In packs'", "In shops")]
    [InlineData("'get_local_mobile': '', 'get_local': 'In packs'", "In packs")]
    public void AGroupsInformationFallsBackToTheGeneralText(string texts, string shown)
    {
        using var game = new StageDriver();
        // Turns 'KWN': into 'en.desk.album.page_info.KWN': and only then the quotes into double
        // ones, since the pattern looks for single quotes.
        var json = Regex.Replace(texts, "'([A-Za-z_]+)':", "'en.desk.album.page_info.$1':").Replace('\'', '"');
        ((Babel)game.Injection.Get<IBabel>()).Backend = new Texts($"{{ {json} }}");
        var plate = Kit.Box(Theme.Line).Sized(200, 200);
        plate.TakesHits = true;
        plate.Node.Add(new GroupInfoPopupHolder { GroupUID = "KWN" });
        game.Show(Kit.Section(plate.Node));

        game.Press(plate.Node);
        game.Wait(1);

        Assert.True(game.Shows(shown), string.Join(", ", game.Texts));
    }

    private sealed class Texts(string json) : StaticBackend
    {
        /// <summary>
        /// Fills in the same texts whatever the locale.
        /// </summary>
        public override void ChangeLocale(Locale locale) => Fill(json);
    }
}

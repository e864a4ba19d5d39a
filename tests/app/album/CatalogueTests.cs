/*
 * Checks what is computed from a catalogue: defaults of its entries, slots of golden twins, the
 * completion percentage, and beside these the time labels and sticker statistics. Most tests write
 * a small catalogue as text, load it through the Catalogue helper and ask the repository, or a
 * service that is given it, for results.
 */
using System.IO;
using System.Linq;
using Orvo.Testing;

namespace Ostralbum.Tests;

public sealed class CatalogueTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has a driver of its own
    /// that Dispose ends.
    /// </summary>
    private readonly Driver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatAnEntryLeavesOutFollowsFromTheRest()
    {
        var catalogue = Catalogue.Of(
            """
            { 'groups': [{ 'uid': 'QAT' }, { 'uid': 'KWN' }],
              'stickers': [{ 'id': 7, 'group_uid': 'QAT', 'index_in_group': 0, 'pos_slot': -1 },
                           { 'id': 8, 'group_uid': 'QAT', 'index_in_group': 3, 'pos_slot': 0, 'image': { 'slice_uid': 'ECU' } }],
              'countries': [{ 'uid': 'QAT', 'rotation': [0.5, 0.5, 0.5] }] }
            """
        );
        var (crest, player) = (catalogue.Require(7), catalogue.Require(8));

        Assert.Equal(
            (7, true, false, -1),
            (crest.sort_id, crest.isTeamLogo, crest.has_slot_in_pos_restriction, crest.info.regular_version_of)
        );
        // Neither image is complete. Sticker 7 has none and gets its group QAT and its index 0;
        // sticker 8 names only "ECU", so its slice index is its index in the group, 3.
        Assert.Equal(("QAT", 0), (crest.image.slice_uid, crest.image.slice_index));
        Assert.Equal(
            ("ECU", 3, true),
            (player.image.slice_uid, player.image.slice_index, player.has_slot_in_pos_restriction)
        );
        Assert.Equal([true, false], catalogue.Groups().Select(group => group.swappable));
        Assert.Equal([crest, player], catalogue.GetGroup("QAT")?.Stickers);
        // Three numbers make no quaternion, so the rotation falls back to the identity.
        Assert.Equal(Quaternion.Identity, catalogue.GetCountry("QAT")?.rotation);
    }

    /// <summary>
    /// The message has to name the list or the sticker that is wrong, since the catalogue is loaded
    /// as a whole and a single bad entry stops it.
    /// </summary>
    [Theory]
    [InlineData("", "it is missing")]
    [InlineData("{ 'stickers': [] }", "no list \"groups\"")]
    [InlineData("{ 'groups': [], 'stickers': 1 }", "no list \"stickers\"")]
    [InlineData(
        "{ 'groups': [], 'stickers': [{ 'id': 9, 'group_uid': 'X' }] }",
        "sticker 9 names the unknown group \"X\""
    )]
    public void AnUnloadableCatalogueNamesTheEntryAtFault(string json, string fault) =>
        Assert.Contains(fault, Assert.Throws<InvalidDataException>(() => Catalogue.Of(json)).Message);

    [Fact]
    public void TwinsLeadToEachOthersSlots()
    {
        var resolver = new GoldenResolver
        {
            StickerRepo = Catalogue.WithStickers(
                """
                { 'id': 1, 'group_uid': 'QAT', 'pos': 'fix', 'pos_slot': 4, 'info': { 'regular_version_of': 1001 } },
                { 'id': 2, 'group_uid': 'QAT', 'pos': 'fix', 'pos_slot': 5 },
                { 'id': 1001, 'group_uid': 'golden_QAT', 'pos': 'fix', 'pos_slot': 6, 'info': { 'golden_version_of': 1 } }
                """
            ),
        };

        // Slot 4 holds sticker 1, whose regular_version_of leads to 1001 in golden slot 6; the way
        // back goes through golden_version_of. Sticker 2 in slot 5 has no twin, hence the null.
        Assert.Equal(new Slot("golden_QAT", "fix", 6), resolver.BuildGoldenSlot(new("QAT", "fix", 4)));
        Assert.Equal(new Slot("QAT", "fix", 4), resolver.BuildRegularSlot(new("golden_QAT", "fix", 6)));
        Assert.Null(resolver.BuildGoldenSlot(new("QAT", "fix", 5)));
    }

    [Fact]
    public void CompletionIsNeverRoundedToNothingOrToAll()
    {
        var stickers = string.Join(',', Enumerable.Range(1, 640).Select(id => $"{{ 'id': {id}, 'group_uid': 'QAT' }}"));
        var calculator = new DirectAlbumCompletionCalculator { StickerRepo = Catalogue.WithStickers(stickers) };

        // Of 640 stickers, 1 is 0.16% and still shows 1, and 639 are 99.8% and show only 99.
        // Between them halves go to the even number: 80 are 12.5%, shown as 12, and 240 are 37.5%,
        // shown as 38.
        Assert.Equal([0, 1, 12, 38, 99, 100], new[] { 0, 1, 80, 240, 639, 640 }.Select(calculator.Relative));
    }

    /// <summary>
    /// 1209599 seconds are one short of 14 days, or 336 hours.
    /// </summary>
    [Theory]
    [InlineData(3723, "01:02:03")]
    [InlineData(1209599, "335:59:59")]
    public void HoursGoOnBeyondADay(long seconds, string label) =>
        Assert.Equal(label, new TimeTranslator().buildTimeLabelFromSeconds(seconds));

    [Fact]
    public void StatisticsPassOverWhatIsMalformed()
    {
        // The bare 7 and the triple are skipped without losing their neighbours. The number 12 is
        // taken as text, but a label that is a number becomes null.
        var stats = new StickerStatsMapper().Read(
            Json.DeserializeObject(
                """
                { "stats": [7, { "category": "a", "pairs": [[12, "caps"], [1, 2, 3]] }, { "category": "b", "images": [{ "url": "u", "label": 1 }] }] }
                """
            )
        );

        Assert.Equal([new("a", "12", "caps")], stats.statistics);
        Assert.Equal([new("b", null, "u")], stats.images);
    }
}

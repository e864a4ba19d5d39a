/*
 * Checks the collection's state and the numbering of album slots. Stacks hold copies of stickers
 * in order, StackControllerInfo groups the stacks with the album and announces changes, and
 * SlotCalculator turns a slot into the number under which the album stores a sticker, and back.
 */
using Orvo.Testing;

namespace Ostralbum.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void AStackGivesUpItsOldestCopyFirst()
    {
        var stack = new Stack([5, 7, 5]);
        Assert.Equal([5, 7], stack.StickerIds);

        // The first 5 goes and the later one stays behind 7. Nothing happens for 9, which the
        // stack does not hold.
        stack.RemoveStickers([5, 9]);

        Assert.Equal([7, 5], stack.AllStickerIds);
        Assert.Equal((2, 1), (stack.Size, stack.Amount(5)));
    }

    [Fact]
    public void TheEarliestStickerLiesOnTopAndGoldAboveItsTwin()
    {
        using var game = new Driver();
        var catalogue = Catalogue.WithStickers(
            """
            { 'id': 1, 'group_uid': 'QAT' }, { 'id': 2, 'group_uid': 'QAT' }, { 'id': 3, 'group_uid': 'QAT' },
            { 'id': 1001, 'sort_id': 1, 'group_uid': 'golden_QAT', 'info': { 'golden': true } }
            """
        );

        // The last id is the top of the pile. Four of five copies are asked for, so 3, the lowest,
        // drops out; 1001 shares sort_id 1 with sticker 1 and comes above it for being golden.
        Assert.Equal([2, 2, 1, 1001], new Stack([2, 1001, 3, 1, 2]).TopMostFromSorted(4, catalogue));
    }

    [Fact]
    public void AnUpdateReplacesAndAnnouncesOnlyThePartsItNames()
    {
        var info = new StackControllerInfo { Swap = new([3]), Temp = new([4]) };
        var changes = new List<string>();
        info.ChangeSignal.AddListener(changed => changes.Add(changed.Join("+")));

        // Null empties the temp stack, while swap is not named and keeps its sticker. Both changes
        // are announced in one signal.
        info.Update(Json.DeserializeObject("""{ "temp": null, "album": [[11, 405], [10, 203]] }""") ?? []);
        info.GlueStickerToAlbum([12, 1]);
        // Sticker 10 is already glued at 203. The refusal comes before any change, so the position
        // stays and no third signal follows.
        Assert.Throws<ArgumentException>(() => info.GlueStickerToAlbum([10, 2]));

        Assert.Equal(["temp+album", "album"], changes);
        Assert.Equal((1, 0), (info.Swap.Size, info.Temp.Size));
        Assert.Equal([10, 11, 12], info.Album.StickerIds);
        Assert.Equal(203, info.Album.Position(10));
    }

    [Fact]
    public void TransactionsApplyUpToOneThatNamesNoStack()
    {
        var info = new StackControllerInfo { Swap = new([5]) };
        StickerTransactions transactions = [new("swap", [5], [7, 7]), new("album", [], [1]), new("temp", [], [2])];

        // There is no rollback: the swap made before the failing entry stays, and the temp entry
        // after it is never reached.
        var error = Assert.Throws<ArgumentException>(() => new StickerTransactionsApplier(info).Apply(transactions));

        Assert.Equal("StackType is unknown:album", error.Message);
        Assert.Equal([7, 7], info.Swap.AllStickerIds);
        Assert.Equal(0, info.Temp.Size);
    }

    /// <summary>
    /// A number is 200 times the group's index plus the place within the group: QAT is group 1, so
    /// its slot 5 is 205, and golden_QAT is group 36, so its slot 2 is 7202. Albums store these
    /// numbers, so a changed order of groups would move glued stickers.
    /// </summary>
    [Theory]
    [InlineData("ZAW", 1, 1)]
    [InlineData("QAT", 5, 205)]
    [InlineData("KWN", 0, 6600)]
    [InlineData("golden_QAT", 2, 7202)]
    [InlineData("Trophy", 3, 13803)]
    public void SlotNumbersAreStable(string group, long index, long number)
    {
        var calculator = SlotCalculator.ForAlbum();
        Assert.Equal(number, calculator.AlbumSlot(group, "fix", index));
        Assert.Equal(new Slot(group, "fix", index), calculator.BuildSlot(number));
    }

    [Fact]
    public void AnAlbumFindsTheStickerGluedAtASlot()
    {
        var calculator = SlotCalculator.ForAlbum();
        var album = new Album([
            [31, 205],
            [32, 7202],
        ]);

        Assert.Equal(31, album.StickerAt(new Slot("QAT", "fix", 5), calculator));
        Assert.Equal(32, album.StickerAt(new Slot("golden_QAT", "fix", 2), calculator));
        Assert.Null(album.StickerAt(new Slot("QAT", "fix", 2), calculator));
        // An unknown position finds nothing here instead of throwing.
        Assert.Null(album.StickerAt(new Slot("QAT", "other", 5), calculator));
    }

    /// <summary>
    /// 14000 / 200 gives group 70, one past Trophy's 69. 350 is group 1 with 150 left over, which
    /// falls into a second position that does not exist. -5 divides to group 0 and position 0, so
    /// only the index shows the fault.
    /// </summary>
    [Theory]
    [InlineData(14000, "GroupIndex invalid - 70 -> 14000")]
    [InlineData(350, "PositionIndex invalid - 1 -> 350")]
    [InlineData(-5, "IndexInPosition invalid - -5 -> -5")]
    public void ANumberOfNoSlotIsRefused(long number, string message) =>
        Assert.Equal(
            message,
            Assert.Throws<ArgumentException>(() => SlotCalculator.ForAlbum().BuildSlot(number)).Message
        );
}

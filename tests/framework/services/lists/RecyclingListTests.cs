/*
 * Drives a scrolling list in a 400 by 600 viewport and checks that a small pool of slots shows the
 * right entries in the right places. Each test calls `show` first, which builds the scene and sets
 * the fields that the other methods read. After a gesture, jump or change to the collection,
 * `assertViewIsFilled` computes the expected layout from the scroll position and compares it with
 * the views that are really there.
 */
using System.Linq;
using Orvo.UI.Lists;

namespace Orvo.Tests.Services;

public sealed class RecyclingListTests : SceneTest
{
    private readonly Node emptyHint = new("Empty");
    private ScrollView scroll = null!;
    private ScrollBar bar = null!;
    private EngineUIItemWrapper wrapper = null!;

    [Fact]
    public void TenThousandEntriesScrollByWheelDragAndBarOnAFixedPool()
    {
        // Twelve rows of 50 fill the height of 600, hence indexes 0 to 11.
        show(Entry.Many(10_000), new Vector2(400, 50));
        Assert.Equal(new Range(0, 11), wrapper.ActiveRange);

        Action[] gestures =
        [
            () => Game.Wheel(scroll.Node, -80),
            () => Game.Drag(Game.PointOn(scroll.Node, 0.3f, 0.1f), Game.PointOn(scroll.Node, 0.3f, 0.9f)),
            () => Game.Drag(Game.PointOn(bar.Node, 0.5f, 0.95f), Game.PointOn(bar.Node, 0.5f, 0.1f)),
        ];
        // The view is checked right after the gesture and again three seconds later, so movement
        // that goes on after the release is covered too.
        foreach (var gesture in gestures)
        {
            var before = wrapper.ActiveRange.Minimum;
            gesture();
            assertViewIsFilled(10_000);
            Game.Wait(3);
            assertViewIsFilled(10_000);
            Assert.True(wrapper.ActiveRange.Minimum > before + 5);
        }

        // Twelve visible rows and one spare; scrolling must not have added a slot.
        Assert.Equal(13, scroll.Content.Children.Count);
    }

    [Theory]
    [InlineData(ScrollDirection.TopToBottom, 52, 956)]
    [InlineData(ScrollDirection.LeftToRight, 60, 960)]
    public void AGridJumpsFarInBothDirectionsWhileItIsScaled(ScrollDirection direction, int pool, int firstShown)
    {
        var list = show(Entry.Many(2000), new Vector2(100, 50), direction);
        list.Node.LocalScale = new Vector3(0.35f);
        Assert.Equal(pool, scroll.Content.Children.Count);

        wrapper.ScrollToIndex(1000, ScrollTarget.End);
        Game.Step();
        Assert.Equal(new Range(firstShown, firstShown + 47), wrapper.ActiveRange);
        assertViewIsFilled(2000);

        list.ScrollBack();
        Game.Step();
        Assert.Equal(new Range(0, 47), wrapper.ActiveRange);
        assertViewIsFilled(2000);
    }

    [Fact]
    public void TheListFollowsItsCollectionFromTheEndDownToNothingAndCanBeFilledAgain()
    {
        var entries = Entry.Many(99);
        var list = show(entries, new Vector2(400, 50));
        wrapper.ScrollToIndex(98, ScrollTarget.End);
        Game.Step();

        // The list stands at its end, so the window moves from 87–98 to 88–99 to keep the new
        // entry in view.
        entries.Add(new Entry(99));
        Game.Step();
        Assert.Equal(new Range(88, 99), wrapper.ActiveRange);
        Assert.Equal(0.158f, bar.Size, 1e-4f);
        assertViewIsFilled(100);

        // Ten rows need only 500 of the 600, so there is nothing to scroll and the bar is hidden.
        entries.Reset(Entry.Many(10));
        Game.Step();
        Assert.Equal((false, false), (bar.Node.Active, emptyHint.Active));
        assertViewIsFilled(10);

        entries.Clear();
        Assert.True(emptyHint.Active);
        Assert.DoesNotContain(scroll.Content.Children, slot => slot.Active);

        // Filling the list again after `CleanUp` must leave 13 slots, not a second pool beside the
        // first.
        list.CleanUp();
        list.InitCollection(Entry.Many(30));
        Assert.Equal(13, scroll.Content.Children.Count);
        assertViewIsFilled(30);
    }

    /// <summary>
    /// Builds the scroll view, its bar and the list around `entries`. The mapping is on the node
    /// before the list view is added, and the collection comes last.
    /// </summary>
    private EntryList show(
        EventCollection<Entry> entries,
        Vector2 cell,
        ScrollDirection direction = ScrollDirection.TopToBottom
    )
    {
        scroll = ScrollView.Around(new Node("Content"), direction).Sized(400, 600);
        wrapper = scroll.Node.Add<EngineUIItemWrapper>();
        scroll.Bar = bar = new Node("Bar").Add(new ScrollBar { Handle = new Node("Handle") }).Sized(20, 600);
        bar.Node.AnchoredPosition = new Vector2(220, 0);

        var node = new Node("List").With(scroll, bar, emptyHint);
        node.Add(
            new RectTransformListMapping
            {
                SlotAndItemPrefab = new Template("Slot", () => new Node()),
                SlotAndItemDimensions = cell,
                ItemWrapper = wrapper,
                EmptyCollectionIndicator = emptyHint,
            }
        );
        Holder.With(node);
        var list = node.Add<EntryList>();
        list.InitCollection(entries);
        Game.Step();
        return list;
    }

    // Works out from the scroll position alone which entries belong in the viewport, and where.
    private void assertViewIsFilled(int count)
    {
        var cell = wrapper.Config.ItemSize;
        var across = wrapper.NumberOfVisibleSecondarySlots;
        // Scrolling moves the content left or up, so flipping x gives the viewport's corner in
        // coordinates that grow right and down.
        var view = new Rect(scroll.Content.AnchoredPosition * new Vector2(-1, 1), scroll.Node.Size);
        // Views without an entry are grouped under null, so `shown[index]` holds only those that
        // claim that index; `Assert.Single` then rejects a gap as well as a duplicate.
        var shown = scroll.Content.GetAllInChildren<EntryView>().ToLookup(item => item.Shown?.Number);
        for (var index = 0; index < count; index++)
        {
            var (line, place) = Math.DivRem(index, across);
            var corner = cell * (scroll.Horizontal ? new Vector2(line, place) : new Vector2(place, line));
            if (view.Overlaps(new Rect(corner, cell)))
                Assert.Equal(corner * new Vector2(1, -1), Assert.Single(shown[index]).Node.AnchoredPosition);
        }
    }

    private sealed class EntryList : RectTransformListView<Entry>
    {
        protected override RectTransformItemView<Entry> AddItemView(RectTransformSlotView slot) =>
            slot.Node.Add<EntryView>();
    }

    private sealed class EntryView : RectTransformItemView<Entry>
    {
        public Entry? Shown { get; private set; }

        public override void Fill(Entry model, int index) => Shown = model;

        public override void Clear() => Shown = null;
    }
}

namespace Orvo.Engine;

/// <summary>Chainable settings for layouts declared in code. Each gives back the node or component it was called on.</summary>
public static class LayoutExtensions
{
    extension<T>(T item)
        where T : IOnNode
    {
        public T Named(string name) => set(item, node => node.Name = name);

        /// <summary>Fixes the size. An axis left at zero follows the content, or the group that the node is in.</summary>
        public T Sized(float width = 0, float height = 0) => set(item, node => node.SizeDelta = new(width, height));

        public T AtLeast(float width = 0, float height = 0) =>
            wish(item, wishes => wishes.MinSize = new(width, height));

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity) =>
            wish(item, wishes => wishes.MaxSize = new(width, height));

        public T Grow(float share = 1) => wish(item, wishes => wishes.Grow = share);

        public T AlignSelf(Align align) => wish(item, wishes => wishes.Align = align);

        public T IgnoreLayout() => wish(item, wishes => wishes.Ignore = true);

        /// <summary>Covers the parent, outside any group that the parent has.</summary>
        public T Fill(Insets insets = default) =>
            set(
                item.IgnoreLayout(),
                node =>
                {
                    (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
                    node.SetOffsets(new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));
                }
            );

        /// <summary>Pins one of the node's <see cref="Anchor"/> points to the parent's, outside any group. y is up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            set(
                item.IgnoreLayout(),
                node =>
                {
                    node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
                    node.AnchoredPosition = new(x, y);
                }
            );

        public T Padded(Insets padding) => set(item, node => node.Require<LayoutGroup>().Padding = padding);

        public T Padded(float horizontal, float vertical) => item.Padded(new Insets(horizontal, vertical));

        public T Spaced(float spacing) => set(item, node => node.Require<LayoutGroup>().Spacing = spacing);

        /// <summary>Where a group's children gather along its direction.</summary>
        public T Justified(Align align) => set(item, node => node.Require<LayoutGroup>().Justify = align);

        /// <summary>Where the children of a row or a column sit across its direction.</summary>
        public T Aligned(Align align) => set(item, node => node.Require<LinearLayout>().Align = align);
    }

    private static T set<T>(T item, Action<Node> change)
        where T : IOnNode
    {
        change(item.Node);
        return item;
    }

    private static T wish<T>(T item, Action<LayoutItem> change)
        where T : IOnNode => set(item, node => change(node.GetOrAdd<LayoutItem>()));
}

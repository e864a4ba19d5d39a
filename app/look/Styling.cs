namespace Ostralbum.Look;

/// <summary>Chainable changes to the pieces of the <see cref="Kit"/>.</summary>
public static class Styling
{
    extension(Label label)
    {
        public Label Centered() => label.AlignedText(Align.Center);

        public Label AlignedText(Align align) => label.Also(_ => label.HorizontalAlign = align);

        public Label OfSize(float size) => label.Also(_ => label.FontSize = size);

        public Label Weighted(FontWeight weight) => label.Also(_ => label.Weight = weight);

        /// <summary>Shrinks the text, down to the smallest size allowed, where its box is too small.</summary>
        public Label Shrinking() => label.Also(_ => label.MinFontSize = Theme.MinTextSize);

        /// <summary>Keeps the text on one line: it shrinks first, and is cut with dots as a last resort.</summary>
        public Label OneLine()
        {
            label.Wrap = false;
            label.Ellipsis = true;
            return label.Shrinking();
        }

        /// <summary>Turns markup on. Never for what a player or a server wrote.</summary>
        public Label Rich() => label.Also(_ => label.Markup = true);
    }

    extension(Node node)
    {
        public Node AsRow(params Generic.IEnumerable<Node> children) => node.With(children).Add<RowLayout>();

        public Node AsColumn(params Generic.IEnumerable<Node> children) => node.With(children).Add<ColumnLayout>();

        /// <summary>Lets these labels, of which some may have to shrink, settle on one size.</summary>
        public Node Harmonizing(params Generic.IEnumerable<Label> labels) =>
            node.Carrying(new FontSizesDamper { LabelListsForHarmonization = [new([.. labels])] });

        /// <summary>Re-inks everything below the node that has one of the felt's text colours.</summary>
        public Node OnPaper()
        {
            foreach (var graphic in node.GetAllInChildren<Graphic>(includeInactive: true))
            {
                graphic.Color =
                    graphic.Color == Theme.Text ? Theme.Ink
                    : graphic.Color == Theme.TextMuted ? Theme.InkMuted
                    : graphic.Color == Theme.Accent ? Theme.DeepTeal
                    : graphic.Color;
            }
            return node;
        }
    }

    extension<T>(T item)
        where T : IOnNode
    {
        public T Hidden() => item.Also(_ => item.Node.Active = false);

        public T InLayer(CanvasLayer layer) => item.Carrying(new Canvas { Layer = layer });

        public T Turned(float degrees) => item.Also(_ => item.Node.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Scaled(float scale) => item.Also(_ => item.Node.LocalScale = new Vector3(scale));

        /// <summary>Adds a further component to the same node.</summary>
        public T Carrying(Component component) => item.Also(_ => item.Node.Add(component));

        /// <summary>The node's canvas group, through which it fades.</summary>
        public CanvasGroup Grouped() => item.Node.GetOrAdd<CanvasGroup>();

        /// <summary>Makes any other change without leaving the expression.</summary>
        public T Also(Action<T> change)
        {
            change(item);
            return item;
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic => graphic.Also(_ => graphic.Color = color);

    public static Shape Shadowed(this Shape shape, Shadow shadow) => shape.Also(_ => shape.Shadow = shadow);

    /// <summary>Puts a filled mapping on the top node of the part of a layout that it describes.</summary>
    public static TMapping On<TMapping>(this TMapping mapping, Node node)
        where TMapping : Component => node.Add(mapping);
}

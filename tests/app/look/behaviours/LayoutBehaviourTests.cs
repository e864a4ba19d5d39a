/*
 * Checks the behaviours that react to the size of another node, and the damper that evens out font
 * sizes. In the first test one wrapper drives visibility, alpha, size and scale of the nodes below
 * it, all compared after a single resize.
 */
namespace Ostralbum.Tests;

public sealed class LayoutBehaviourTests
{
    /// <summary>
    /// Scale steps up between 999 and 1000. At 999 the mime node is 1007 wide because of its offset
    /// and the scale is still 1.1, so the wrapper's own width decides. Width 599 lies just below
    /// the minimum of 600 and hides the wrapper.
    /// </summary>
    [Theory]
    [InlineData(599, 1, false)]
    [InlineData(999, 1.1f, false)]
    [InlineData(1000, 1.25f, false)]
    [InlineData(1600, 1.25f, true)]
    public void BehavioursFollowTheWidthOfAWrapper(float width, float scale, bool isWide)
    {
        using var game = new StageDriver();
        var wrapper = new Node("Wrapper").Sized(100, 900);
        var (narrow, wide, mime, inner) = (new Node("Narrow"), new Node("Wide"), new Node("Mime"), new Node("Inner"));
        wrapper.Add(new ActivationChangeBySize { ActivateWhileSmaller = narrow, ActivateWhileLarger = wide });
        wrapper.Grouped().Carrying(new MinVisibleSize { MonitorWidth = true, MinVisibleWidth = 600 });
        mime.Add(
            new MimeSize
            {
                MimickedTransform = wrapper,
                WidthOffset = 8,
                MimeHeight = false,
            }
        );
        var scaled = mime.Add(new OnWrapperResize_ChangeScale { ResizingWrapper = wrapper });
        inner.Add(new OnWrapperResize_Unscale { ScaleParent = scaled });
        game.Show(wrapper.With(narrow, wide, mime.With(inner)));

        // The wrapper was shown at width 100, so the expected values can come only from reacting
        // to a change.
        wrapper.Sized(width, 900);
        game.Step(2);

        Assert.Equal((!isWide, isWide), (narrow.Active, wide.Active));
        Assert.Equal(width < 600 ? 0 : 1, wrapper.Grouped().Alpha);
        Assert.Equal(new Vector2(width + 8, 0), mime.Size);
        // The inner node cancels its parent's scale: 1.25 times 0.8 gives 1.
        Assert.Equal((scale, 1 / scale), (mime.LocalScale.X, inner.LocalScale.X));
    }

    [Fact]
    public void LabelsThatShrinkSettleOnOneSize()
    {
        using var game = new StageDriver();
        var (brief, lengthy) = (label("Go"), label("Go to the next page"));
        var row = Kit.Holder("Row", brief, lengthy)
            .Carrying(new FontSizesDamper { LabelListsForHarmonization = [new([brief, lengthy])] });
        game.Show(row);

        Assert.InRange(lengthy.FittedFontSize, Theme.MinTextSize, Theme.LeadSize - 1);
        // "Go" would fit at full size, so equal sizes mean it was shrunk along with the longer
        // text.
        Assert.Equal(lengthy.FittedFontSize, brief.FittedFontSize);

        static Label label(string text) => Kit.Lead().OneLine().Sized(240, 60).Also(label => label.Text = text);
    }
}

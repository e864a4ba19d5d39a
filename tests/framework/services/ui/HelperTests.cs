/*
 * Tests small UI helpers on live nodes: adding and emptying children, sizing a dialog, converting
 * colours, fitting anchors to the safe area and moving focus with Tab. Tests that depend on
 * per-frame work step the game before they look at the result.
 */
using Orvo.UI.SafeArea;

namespace Orvo.Tests.Services;

public sealed class HelperTests : SceneTest
{
    [Fact]
    public void OnlyOneWayOfAddingAChildKeepsItsPose()
    {
        var template = new Template("Moved", () => new Node { LocalPosition = new(5, 0, 0), LocalScale = new(2) });
        Holder.Layer = 5;

        // AddChild resets position and scale, while AddChildAsBuilt keeps the template's 5 and 2.
        // Both give the child its parent's layer.
        var reset = ViewHelper.AddChild(Holder, template);
        var kept = ViewHelper.AddChildAsBuilt(Holder, template);

        Assert.Equal((Vector3.Zero, Vector3.One, 5), (reset.LocalPosition, reset.LocalScale, reset.Layer));
        Assert.Equal((5, 2, 5), (kept.LocalPosition.X, kept.LocalScale.X, kept.Layer));

        ViewHelper.EmptyTransform(Holder);
        // The child is inactive at once but leaves the parent's list by the next frame.
        Assert.False(kept.Active);
        Game.Step();
        Assert.Empty(Holder.Children);
    }

    [Fact]
    public void ADialogGrowsByItsActiveChildrenAndTheirSpacing()
    {
        var content = Containers
            .Column(new Node { Active = false }, new Node().Sized(10, 100), new Node().Sized(10, 200))
            .Spaced(7);
        var dialog = new Node().Sized(500, 1).With(content);
        Holder.With(dialog);

        DialogHelper.Resize(dialog, 1000, content.Require<ColumnLayout>());
        Game.Step(2);

        // 1000 + 100 + 200 + 2 × 7 = 1314: a spacing counts for each active child, and the
        // inactive one adds nothing. The width stays at 500.
        Assert.Equal(new Vector2(500, 1314), dialog.SizeDelta);
    }

    [Fact]
    public void ColoursRoundUpAndSurviveTheirHexadecimalText()
    {
        // 0.5 × 255 = 127.5 rounds up to 128, which is 80 in hexadecimal. Alpha is left out.
        Assert.Equal("FF8000", ColorHelper.EncodeAsHex(new Color(1, 0.5f, 0, 0.2f)));
        // The step raises all three channels by one, so the loop covers the 256 greys. The spaces
        // around the text must be tolerated.
        for (var grey = 0; grey <= 0xFFFFFF; grey += 0x010101)
            Assert.Equal(grey, ColorHelper.Hex(ColorHelper.DecodeFromHex($" {grey:x6} ")));
    }

    [Fact]
    public void ChosenAnchorsFollowTheSafeAreaOnlyWhenItChanges()
    {
        var target = new Node { AnchorMin = new(0.3f), AnchorMax = new(0.6f) };
        Holder
            .With(target)
            .Add(
                new SafeAreaAdjust
                {
                    Adjustments =
                    [
                        new(),
                        new()
                        {
                            Target = target,
                            AnchorMinY = true,
                            AnchorMaxX = true,
                        },
                    ],
                }
            );
        // Just the two flagged anchor values move to the screen edge; the others keep 0.3 and 0.6.
        // The first adjustment has no target and must do no harm.
        Assert.Equal((new Vector2(0.3f, 0), new Vector2(1, 0.6f)), (target.AnchorMin, target.AnchorMax));

        // A value set by hand survives a frame while the screen is unchanged, and is overwritten
        // after the resize below.
        target.AnchorMin = new(0.1f);
        Game.Step();
        Assert.Equal(0.1f, target.AnchorMin.Y);

        Screen.Resize(1000, 700);
        Game.Step();
        Assert.Equal(0, target.AnchorMin.Y);
    }

    [Fact]
    public void TabWalksTheControlsAndWrapsRound()
    {
        var column = Containers.Column(button("a"), button("b"), button("c"));
        Holder.With(column).Add<EventSystemTabHandler>();
        Game.Step();
        var visited = "";

        // Three Tabs reach a, b and c, Shift+Tab returns to b, and two more reach c and wrap to a.
        foreach (var shift in new[] { false, false, false, true, false, false })
        {
            Game.Runtime.Input.PressKey(Key.Tab, shift ? KeyModifiers.Shift : KeyModifiers.None);
            Game.Step();
            // With nothing focused this adds no letter, so a missed step shows as a shorter
            // string.
            visited += Keyboard.Focused?.Name;
        }

        Assert.Equal("abcbca", visited);

        static Node button(string name) => new Node(name).Sized(100, 50).Add<Button>();
    }
}

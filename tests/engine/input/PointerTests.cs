/*
 * Checks which nodes hear of presses, clicks, drags, hovering and typed text. The driver plays the
 * pointer and keyboard against 200 by 200 areas on a canvas, and small handler components write
 * "name event" into the shared list, whose order the tests compare. Several tests clear the list
 * between stages, so a later comparison covers just what came since.
 */
using Orvo.Testing;

namespace Orvo.Engine.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Driver game = new();
    private readonly List<string> heard = [];
    /// <summary>
    /// Field initialisers run in order, so the driver exists before the canvas is put in a scene.
    /// </summary>
    private readonly Node canvas = Node.CreateInScene("Canvas").Add<Canvas>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADragKeepsItsNodeWhenThatMovesAwayAndEndsWithUpDropAndEnd()
    {
        var card = area("card", -300).Add(new Draggable(heard)).Node;
        var pile = area("pile", 300).Add(new Draggable(heard)).Node;

        game.Press(card);
        game.MoveTo(game.CenterOf(canvas));
        // In mid-drag the card changes parent and stops taking hits. Its up and end must still
        // reach it, while the drop goes to the pile now found under the pointer.
        card.SetParent(pile);
        card.Require<HitArea>().TakesHits = false;
        game.MoveTo(game.CenterOf(pile));
        game.Release();

        Assert.Equal(["card down", "card begin", "card up", "pile drop", "card end"], heard);
    }

    [Fact]
    public void ClicksBubbleUnlessADragOrALostFocusComesBetween()
    {
        var list = area("list", 0).Add(new Draggable(heard)).Node;
        var face = new Node("face").Add<HitArea>().Sized(200, 200).Node;
        // Only the face, inside the button, takes the hit there, so events climb to the nearest
        // handler. The button takes press and click, and the list further up hears neither.
        list.With(new Node("button").With(face).Add(new Clickable(heard)));

        game.Click(game.CenterOf(face));
        Assert.Equal(["button down", "button up", "button click"], heard);

        heard.Clear();
        // Moving from 0.2 to 0.8 of the face covers 120 units. The button can't be dragged, so the
        // list takes the drag, and the button gets its up but no click.
        game.Drag(game.PointOn(face, 0.2f, 0.5f), game.PointOn(face, 0.8f, 0.5f));
        Assert.Equal(["button down", "list begin", "button up", "list drop", "list end"], heard);

        heard.Clear();
        game.Press(game.CenterOf(face));
        // Losing focus ends the press with an up and no click, so the release that follows adds
        // nothing.
        game.LoseFocus();
        game.Release();
        Assert.Equal(["button down", "button up"], heard);
    }

    [Fact]
    public void AFieldUnderAModalKeepsItsFocusAndGetsNoText()
    {
        var field = area("field", 0).Add(new Typable(heard)).Node;
        game.Click(field);

        var modal = new Node("Modal").Add<HitArea>().Fill().Node;
        canvas.With(modal);
        // Clicking the modal does not take the focus from the field, but text typed meanwhile is
        // dropped, not saved for later. Once the modal is gone, typing arrives without another
        // click.
        game.Click(game.CenterOf(modal));
        game.Type("lost");
        modal.Active = false;
        game.Type("kept");

        Assert.Equal(["kept"], heard);
    }

    [Fact]
    public void HoverFollowsTheRestingPointerThroughABlockButNotADragThatBeganElsewhere()
    {
        var page = area("page", -300).Add(new Draggable(heard)).Node;
        var zone = area("zone", 0).Add(new Draggable(heard)).Node.Add(new Hoverable(heard)).Node;
        var button = area("button", 300).Add(new Hoverable(heard)).Node;

        // Only what would take the drop lights up under the drag.
        game.Press(game.CenterOf(page));
        game.MoveTo(game.CenterOf(zone), 0.2f);
        // The button can be hovered but has no drop handler, so it stays silent until the drag is
        // over, and its enter comes after the page's end.
        game.MoveTo(game.CenterOf(button), 0.2f);
        Assert.Equal(["page down", "page begin", "zone enter", "zone exit"], heard);
        game.Release();
        Assert.Equal("page up, page end, button enter", string.Join(", ", heard[^3..]));

        heard.Clear();
        // The block covers the button but passes hover on. The pointer rests while the block comes
        // and goes, with a frame for each, and the button must hear neither exit nor enter.
        var block = new Node("Block").Add(new HitArea { PassesHover = true }).Fill().Node;
        canvas.With(block);
        game.Step();
        block.Active = false;
        game.Step();
        Assert.Empty(heard);
    }

    /// <summary>
    /// At x -300, 0 and 300 the areas lie 100 apart, so they don't overlap.
    /// </summary>
    private Node area(string name, float x)
    {
        Node node = new Node(name).Add<HitArea>().Sized(200, 200).At(Anchor.Center, x);
        canvas.With(node);
        return node;
    }

    private class Clickable(List<string> heard) : Component, IPressHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => Note("down");

        public void OnPointerUp(PointerEvent pointer) => Note("up");

        public void OnClick(PointerEvent pointer) => Note("click");

        protected void Note(string what) => heard.Add($"{Node.Name} {what}");
    }

    /// <summary>
    /// Inherits the press and click notes, so a draggable area also reports down, up and click.
    /// </summary>
    private sealed class Draggable(List<string> heard) : Clickable(heard), IDragHandler, IDropHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => Note("begin");

        public void OnDrop(PointerEvent pointer) => Note("drop");

        public void OnEndDrag(PointerEvent pointer) => Note("end");
    }

    private sealed class Hoverable(List<string> heard) : Component, IHoverHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Node.Name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Node.Name} exit");
    }

    private sealed class Typable(List<string> heard) : Component, IFocusable
    {
        public bool CanFocus => true;

        public void OnText(string text) => heard.Add(text);
    }
}

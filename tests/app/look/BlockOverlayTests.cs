/*
 * Checks that a suspended game swallows clicks on sections and selectors while popups still
 * receive them. Every button fills its sheet and the same point is clicked throughout, so the list
 * of clicked layers tells which sheet was on top each time.
 */
using Orvo.Testing;

namespace Ostralbum.Tests.Look;

public sealed class BlockOverlayTests
{
    [Fact]
    public void CoversSectionsAndSelectorsMadeLaterButNotPopups()
    {
        using var game = new Driver();
        PopupLayouts.Register(game.Runtime.Layouts);
        var sections = Node.CreateInScene("Sections");
        sections.Tag = EngineFactory.HolderTag;
        sections.Add<Canvas>();
        new SceneContext(sections).Start();
        var clicked = new List<string>();
        buttonIn(CanvasLayer.Sections);
        game.Click(Vector2.One);

        var popup = buttonIn(CanvasLayer.Popups);
        new Suspender().Delay(this);
        // This button is made after the block began and must be covered all the same, so the next
        // click goes to the popup.
        buttonIn(CanvasLayer.Selectors);
        game.Step();
        game.Click(Vector2.One);
        // With the popup gone the last click hits the block itself and adds nothing to the list.
        popup.Active = false;
        game.Step();
        game.Click(Vector2.One);

        Assert.Equal(["Sections", "Popups"], clicked);
        Assert.NotNull(HitTest.Top(Vector2.One)?.Get<BlockPopupView>());
        // The picture is taken a second after ToKringlerSeconds has passed, to show the block in
        // its later look.
        game.Wait(BlockPopupView.ToKringlerSeconds + 1);
        game.SavePicture("input-block");

        Node buttonIn(CanvasLayer layer)
        {
            var sheet = new Node().Fill();
            sheet.Add(new Canvas { Layer = layer });
            if (layer == CanvasLayer.Sections)
                sheet.Add(new Shape { Color = Theme.Teal });
            else
                sheet.Add<HitArea>();
            sheet.Add<Button>().Clicked += () => clicked.Add(layer.ToString());
            sections.With(sheet);
            return sheet;
        }
    }
}

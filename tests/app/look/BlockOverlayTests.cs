using Orvo.Testing;
using Ostralbum.Look;

namespace Ostralbum.Tests.Look;

public sealed class BlockOverlayTests
{
    [Fact]
    public void CoversSelectorsMadeLaterButNotPopups()
    {
        using var game = new Driver();
        PopupLayouts.Register(game.Runtime.Layouts);
        var sections = Node.CreateInScene("Sections");
        sections.Tag = EngineFactory.HolderTag;
        sections.Add<Canvas>();
        new SceneContext(sections).Start();
        var popup = sheetIn(CanvasLayer.Popups);

        new Suspender().Delay(this);
        sheetIn(CanvasLayer.Selectors);
        game.Step();

        Assert.Same(popup, HitTest.Top(Vector2.One)?.Node);
        popup.Active = false;
        game.Step();
        Assert.NotNull(HitTest.Top(Vector2.One)?.Get<BlockPopupView>());

        Node sheetIn(CanvasLayer layer)
        {
            var sheet = new Node().Fill();
            sheet.Add(new Canvas { Layer = layer });
            sheet.Add<HitArea>();
            sections.With(sheet);
            return sheet;
        }
    }
}

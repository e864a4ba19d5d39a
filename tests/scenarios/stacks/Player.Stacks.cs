using Ostralbum.Models;
using Ostralbum.Scenes.Dashboard.Views.Stacks;

namespace Ostralbum.Scenarios;

public sealed partial class Player
{
    /// <summary>The stickers of the opened stack that are on the screen, from left to right.</summary>
    public List<StickerView> StackPage =>
        [
            .. FindAll<StickerView>()
                .Where(sticker => sticker.DropZone is null && sticker.Index >= 0)
                .Where(sticker => CenterOf(sticker).X > 0 && CenterOf(sticker).X < Screen.Width)
                .OrderBy(sticker => sticker.Me.Position.X),
        ];

    /// <summary>From the desk. The stack must hold a sticker.</summary>
    public void OpenStack(StackType stack)
    {
        Click(stack == StackType.Temp ? "TempStack" : "SwapStack");
        WaitForRoute(Screens.Dashboard.Stacks);
        Wait(0.5f);
    }

    /// <summary>Drags a copy from the page of the opened stack onto "ClosedStack" or "Link".</summary>
    public void DragSticker(long id, string zone)
    {
        Drag(StackPage.First(sticker => sticker.Sticker?.id == id), Find(zone), seconds: 0.1f);
        Wait(0.4f);
    }
}

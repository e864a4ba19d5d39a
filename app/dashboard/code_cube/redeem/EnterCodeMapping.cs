/*
 * Names the parts for typing a code; the two hints belong here although the layout hangs them in
 * the window.
 */
using Orvo.EngineExtensions;

namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

public sealed class EnterCodeMapping : ViewMapping
{
    public Label Lead = null!;
    public TextField CodeInput = null!;
    public Button RedeemButton = null!;
    public OrvoGameObject CodesStickersHint = null!;
    public OrvoGameObject CodesBrumoHint = null!;
}

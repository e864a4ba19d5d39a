using Orvo.UI.Animation;

namespace Ostralbum.Challenges.Views.Main;

/// <summary>The speech bubble on the desk that announces a new challenge.</summary>
public sealed class BubbleView : SubSectionView
{
    private IAnimation ani = null!;

    public override void Init() => ani = new Pop(Require<BubbleMapping>().Dialog).Guarded();

    public void Show() => ani.In();

    public void Hide() => ani.Out();
}

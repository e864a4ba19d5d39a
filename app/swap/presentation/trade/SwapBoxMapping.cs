using Ostralbum.Behaviours;

namespace Ostralbum.Swap.Views.ExecuteSwap.Swap;

public sealed class SwapBoxMapping : ViewMapping
{
    public Node ParentRectTr = null!;

    /// <summary>The box itself. One that moves for the trade hangs on its parent's left edge.</summary>
    public Node TweenRectTr = null!;
    public Animator Animator = null!;
    public Label TitleLabel = null!;
    public string TitleBabelKey = "";
    public Label UsernameLabel = null!;
    public EngineUIRemoteImage Flag = null!;
    public CountryPointerMapping CountryPointer = null!;
}

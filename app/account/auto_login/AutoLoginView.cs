namespace Ostralbum.Account.Views.AutoLogin;

/// <summary>The sign-in scene's first section. It shows nothing unless a silent login runs.</summary>
public sealed class AutoLoginView : SectionView
{
    private AutoLoginMapping ui = null!;

    public override void Init()
    {
        ui =
            Node.GetInChildren<AutoLoginMapping>() ?? throw new InvalidOperationException("The layout has no mapping.");
        ui.ActiveSelf = false;
    }

    public void Show() => ui.ActiveSelf = true;
}

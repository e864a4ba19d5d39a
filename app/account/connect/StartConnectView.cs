namespace Ostralbum.Account.Views.StartConnect;

/// <summary>An empty section, passed on the way from the dashboard to the connect dialog.</summary>
public sealed class StartConnectView : SectionView
{
    public override void Init() { }
}

namespace Orvo.Mediation;

/// <summary>The base of views, which only draw and report input.</summary>
public class View : InjectedView
{
    /// <summary>For asynchronous work to test before it touches the view.</summary>
    public bool IsDestroyed { get; set; }

    protected override void OnDestroy()
    {
        IsDestroyed = true;
        base.OnDestroy();
    }
}

namespace Ostralbum.Account.Views;

/// <summary>What the layout of every <see cref="DialogView{TMapping}"/> provides.</summary>
public abstract class DialogMapping : ViewMapping
{
    public CanvasGroup Dialog = null!;
}

namespace Ostralbum.Scenes.Dashboard.Views.OpenPack;

/// <summary>One of the things that the pack opening can show.</summary>
public interface IOpenPackSubView
{
    IQueueable GetOutTransition(TitleDialogView titleDialog);
}

namespace Orvo.Sections;

/// <summary>
/// A full screen as the switcher sees it. The steps are asked for while a switch is built, so they must do their work
/// only when played.
/// </summary>
public interface ISection
{
    IQueueable Prepare(string name, object? data);
    IQueueable In();
    IQueueable Out();
}

namespace Orvo.Notifications;

/// <summary>Shows popups one at a time, in the order they were asked for.</summary>
public interface IPopupQueue
{
    /// <param name="show">Creates and shows one popup, whose owner calls <see cref="Next"/> once it has closed.</param>
    void Enqueue(Action show);
    void Next();
}

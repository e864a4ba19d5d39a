namespace Orvo.Signals;

/// <summary>
/// A signal as seen by those who do not know its argument types. These listeners run after the typed ones and receive
/// the signal and its arguments (null when it has none).
/// </summary>
public interface IBaseSignal
{
    void AddListener(Action<IBaseSignal, object?[]?> callback);

    void AddOnce(Action<IBaseSignal, object?[]?> callback);

    void RemoveListener(Action<IBaseSignal, object?[]?> callback);

    List<Type> GetTypes();
}

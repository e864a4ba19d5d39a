namespace Ostralbum.Controllers;

/// <summary>The code that the entry fields show before the player types.</summary>
public interface IPrefilledCodeController
{
    Signal CodeChangeSignal { get; }

    /// <summary>Empty when there is none, or when it was tried already.</summary>
    string CurrentCode { get; }
}

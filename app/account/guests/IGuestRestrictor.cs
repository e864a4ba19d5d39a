namespace Ostralbum.Services;

/// <summary>Guards the features that need an account.</summary>
public interface IGuestRestrictor
{
    bool IsGuest { get; }

    /// <summary>Runs the task for a member. A guest is asked to connect instead, and the task is dropped.</summary>
    /// <param name="variant">Chooses the words of that invitation.</param>
    void RestrictForGuests(string variant, Action task);
}

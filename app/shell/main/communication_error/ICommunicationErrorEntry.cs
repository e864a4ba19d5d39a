namespace Ostralbum.Main;

/// <summary>Where a failed version or boot check leads.</summary>
public interface ICommunicationErrorEntry
{
    void Enter();
}

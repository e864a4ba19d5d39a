namespace Ostralbum.CollectorsTeam;

/// <summary>The way into the collectors team.</summary>
public interface IEntry
{
    void EnterCollectorsTeam();
}

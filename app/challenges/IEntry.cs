namespace Ostralbum.Challenges;

/// <summary>The way from the desk to the challenges.</summary>
public interface IEntry
{
    void EnterOverview();
}

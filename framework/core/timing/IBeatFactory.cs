namespace Orvo.Timing;

/// <summary>Makes private beats, which survive scene loads until they are killed.</summary>
public interface IBeatFactory
{
    IBeat BuildBeat();

    void KillBeat(IBeat beat);
}

namespace Orvo.Timing;

/// <summary>Gives each beat a node of its own.</summary>
public sealed class EngineBeatFactory : IBeatFactory
{
    public IBeat BuildBeat()
    {
        var node = Node.CreateInScene(nameof(EngineBeat));
        node.SurvivesSceneLoads = true;
        return node.Add<EngineBeat>();
    }

    public void KillBeat(IBeat beat) => beat.Remove();
}

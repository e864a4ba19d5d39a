/*
 * Advances tweens and clip players from copies of their lists, so a step may add or remove
 * entries; those added wait for the next call.
 */
namespace Orvo.Engine;

/// <summary>The playing tweens and the enabled clip players of one run.</summary>
internal sealed class Motion
{
    private readonly List<Tween> tweens = [];
    private readonly List<ClipPlayer> players = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Remove(Tween tween) => tweens.Remove(tween);

    public void Add(ClipPlayer player) => players.Add(player);

    public void Remove(ClipPlayer player) => players.Remove(player);

    /// <summary>
    /// FindAll gathers the matches into a new list first, so killing may change tweens meanwhile.
    /// </summary>
    public void Kill(Predicate<Tween> match) => tweens.FindAll(match).ForEach(static tween => tween.Kill());

    public void AdvanceTweens(float seconds)
    {
        foreach (var tween in tweens.ToArray())
        {
            // An earlier tween in this pass may have stopped this one.
            if (tween.IsPlaying)
                tween.Advance(seconds);
        }
    }

    public void AdvanceClips(float seconds)
    {
        foreach (var player in players.ToArray())
        {
            if (player.IsActiveAndEnabled)
                Log.Guard((player, seconds), static step => step.player.Advance(step.seconds));
        }
    }
}

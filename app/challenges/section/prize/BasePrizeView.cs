/*
 * Render switches the node back on before writing, because PrizeView may have hidden it while the
 * other kind of prize was shown.
 */
using Ostralbum.Challenges.Models;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Writes a prize's title and description.</summary>
public abstract class BasePrizeView : View
{
    public virtual void Render(ChallengePrize prize)
    {
        var ui = Require<BasePrizeMapping>();
        Node.Active = true;
        ui.Title.Text = prize.label;
        ui.Description.Text = prize.description;
    }

    public virtual void Hide() => Node.Active = false;
}

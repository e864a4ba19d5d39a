/*
 * Gets its text from the localizer. An empty text, as for a null challenge, switches the line off,
 * and the next text that isn't empty brings it back.
 */
using Ostralbum.Challenges.Localizers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>Tells a participant where to check things in.</summary>
public sealed class HintView : SubSectionView
{
    private HintMapping ui = null!;

    [Inject]
    public IChallengeInfoLocalizer Localizer { get; set; } = null!;

    public override void Init() => ui = Require<HintMapping>();

    public void Render(Models.Challenge? challenge)
    {
        ui.Hint.Text = challenge is null ? "" : Localizer.ChallengeActivationHint(challenge);
        ui.ActiveSelf = ui.Hint.Text != "";
    }
}

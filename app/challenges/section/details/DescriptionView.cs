/*
 * Init attaches the views for the rules and the countdown and blanks the texts. Render then fills
 * the texts itself and gives each of those views its share of the challenge. The countdown also
 * has a mediator of its own that renders the same status.
 */
using Ostralbum.Challenges.Localizers;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>A challenge's name, text, reward, tasks and countdown. One that is not running is drawn faded.</summary>
public sealed class DescriptionView : SubSectionView
{
    private DescriptionMapping ui = null!;
    private RulesView rules = null!;
    private CountdownView countdown = null!;

    [Inject]
    public IChallengeInfoLocalizer Localizer { get; set; } = null!;

    public override void Init()
    {
        ui = Require<DescriptionMapping>();
        rules = ui.Rules.AddView<RulesView>();
        countdown = ui.Countdown.AddView<CountdownView>();
        showTexts("", "", "");
        ui.FadeOutGroup.Alpha = ui.AlphaRunning;
    }

    public void Render(Models.Challenge? challenge)
    {
        // Without a challenge, the texts and tasks already on the screen stay as they are.
        if (challenge is null)
            return;

        showTexts(challenge.label, challenge.description, Localizer.RewardInfo(challenge));
        ui.FadeOutGroup.Alpha = challenge.status is { IsRunning: true } ? ui.AlphaRunning : ui.AlphaNotRunning;
        rules.Render(challenge.items);
        countdown.Render(challenge.status);
    }

    private void showTexts(string name, string description, string reward)
    {
        ui.NameText.Text = name;
        ui.DescriptionText.Text = description;
        ui.RewardText.Text = reward;
        // The holder includes the gift icon, which would otherwise stand alone when there is no
        // reward text.
        ui.RewardHolder.Active = reward != "";
    }
}

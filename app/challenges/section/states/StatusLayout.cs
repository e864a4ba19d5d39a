/*
 * Builds the four state strips as children of one holder of fixed height and returns them in a
 * StatusMapping. Each passes through state, which stores the visible part as StateHolder, the node
 * that the views switch. Over, active and finished draw their strips with notice; ready composes
 * its own around the joining controls.
 */
using Ostralbum.Challenges.Views.Challenge.Status;

namespace Ostralbum.Challenges.Views.Challenge;

/// <summary>The strip at the foot of a challenge, in each of its states.</summary>
public static class StatusLayout
{
    /// <summary>
    /// Keys join this prefix, a state name and a suffix: notice with "over" asks for
    /// challenge.overview.single.over.title and challenge.overview.single.over.text.
    /// </summary>
    private const string Texts = "challenge.overview.single.";
    private const float Height = 172;
    private const float Tint = 0.2f;
    private const float StateIconSize = 72;

    public static StatusMapping Build()
    {
        var ui = new StatusMapping
        {
            Active = active(),
            Finished = finished(),
            Over = state(new OverStateMapping(), notice("over", "lock", Theme.InkMuted)),
            Ready = ready(),
        };
        return ui.On(Holder("Status", ui.Active, ui.Finished, ui.Over, ui.Ready).Sized(height: Height));
    }

    private static ReadyStateMapping ready()
    {
        var terms = new AcceptTermsMapping();
        terms.Holder = Row(
            terms.AcceptTermsOptin = CheckBox(Paragraph(Texts + "terms.accept").OfSize(Theme.CaptionSize).OneLine()),
            terms.ShowTermsButton = LinkButton(Texts + "terms.show")
        );
        var ui = new RequirementsMapping { Terms = terms.On(terms.Holder) };
        var invitation = Row(Heading(Texts + "ready.title").OneLine()).Padded(12, 0);
        // The left inset gives up 12, which the invitation's own padding adds back: the heading
        // keeps the usual SpaceL, while the terms line starts 12 earlier.
        ui.On(
            strip(
                    Theme.Gold,
                    Column(invitation, terms).Grow().OnPaper(),
                    ui.ParticipateButton = MainButton(Texts + "participate").Tracked(ClickEvent.ChallengeParticipate)
                )
                .Padded(new Insets(Theme.SpaceL - 12, 0, Theme.SpaceL, 0))
        );
        return state(new ReadyStateMapping { Requirements = ui }, ui);
    }

    private static ActiveStateMapping active()
    {
        // This label has no key and takes the place of notice's default text, so active.text is
        // not looked up.
        var hint = new HintMapping { Hint = explanation() };
        return state(new ActiveStateMapping { Hint = hint }, notice("active", "star", Theme.Teal, hint.On(hint.Hint)));
    }

    private static FinishedStateMapping finished()
    {
        var ui = new FinishedStateMapping
        {
            CompletedHolder = notice("completed", "cup", Theme.Gold),
            NotCompletedHolder = notice("not_completed", "clock", Theme.Coral),
        };
        // StateHolder is the parent of both notices, so hiding the state hides whichever outcome
        // is on.
        return state(ui, Holder("Outcome", ui.CompletedHolder, ui.NotCompletedHolder).Fill());
    }

    /// <summary>
    /// Hiding a state turns off just the inner holder; the outer node that carries the mapping is
    /// left as it is.
    /// </summary>
    private static T state<T>(T ui, Node holder)
        where T : ChallengeStateSubSectionMapping => ui.On(Holder("State", ui.StateHolder = holder).Fill());

    // A plain icon, for the game's round discs are buttons and a state takes no click.
    private static Node notice(string name, string icon, Color color, Node? text = null) =>
        strip(
            color,
            Icon(icon, StateIconSize).Tinted(Theme.Darker(color, 0.15f)).Node,
            Column(Heading($"{Texts}{name}.title").OneLine(), text ?? explanation($"{Texts}{name}.text"))
                .Spaced(4)
                .Grow()
                .OnPaper()
        );

    private static Label explanation(string? key = null) => Paragraph(key).OfSize(Theme.CaptionSize);

    private static Node strip(Color color, params Generic.IEnumerable<Node> children) =>
        Box(color.WithAlpha(Tint)).Node.AsRow(children).Padded(Theme.SpaceL, 0).Spaced(Theme.SpaceM).Fill();
}

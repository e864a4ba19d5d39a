/*
 * Wires up the initial scene: MapBindings applies the global bindings, then adds the consent
 * section, its mediator and the stored agreement. AppStartCommand is queued last, as it injects
 * that agreement and may switch to that section.
 */
using Ostralbum.Scenes.Initial.Commands;
using Ostralbum.Scenes.Shared.Commands;

namespace Ostralbum.Initial;

/// <summary>The scene that chooses the language and asks for consent.</summary>
public sealed class Context(Node root, bool autoStartup = true) : SceneContext(root, autoStartup)
{
    public const string SECTION_PREFIX = "Scenes/Initial/";

    /// <summary>
    /// Held outside the context, so a new context need not create its own agreement.
    /// </summary>
    private static readonly RunLocal<AgreementPrivacy> persistentAgreement = new(() => new());

    protected override void MapBindings()
    {
        Commands.OnStart.AsSequence().OnlyOnce().Run<NoopCommand>();
        GlobalBindings.Perform(Injection, Mediation, Commands);

        Injection.Get<ISwitcher>().Map<PrivacyView>("InitialPrivacy", PrivacyLayout.Path).AsRoot();
        Injection.Value(persistentAgreement.Value);
        Mediation.Mediate<PrivacyView, PrivacyMediator>();

        Commands.OnStart.Run<AppStartCommand>();
    }
}

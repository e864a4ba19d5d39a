/*
 * Keeps the audio sources that the layout fills in, and hands out the sound manager built on them.
 * The lookup goes by node name, so one template name leads to one manager for as long as its node
 * can be found.
 */
namespace Ostralbum.Utils.Sound;

/// <summary>The audio sources of the sound manager's layout.</summary>
public sealed class SoundManagerInitializer : Component
{
    public AudioSource MenuAmbient = null!;
    public AudioSource GameAmbient = null!;
    public AudioSource ClickEffect = null!;
    public AudioSource HoverEffect = null!;
    public AudioSource StartGameEffect = null!;
    public AudioSource EndGameEffect = null!;
    public AudioSource GoalEffect = null!;
    public AudioSource BooEffect = null!;
    public AudioSource AddCardEffect = null!;
    public AudioSource TimeoutEffect = null!;
    public AudioSource BingEffect = null!;
    public AudioSource BiiingEffect = null!;

    /// <summary>The sound manager of a layout, made on first use and kept across scenes.</summary>
    public static SoundManager For(string templateName)
    {
        if (Scene.Find(templateName) is { } existing)
            return existing.Require<SoundManager>();

        // The node is named after the template so that the next call finds it.
        var node = Instantiator.FromPrefab(templateName).Named(templateName);
        node.SurvivesSceneLoads = true;
        var manager = node.Add<SoundManager>();
        // Init comes before the return, so callers get a manager whose sources are set.
        manager.Init(node.Require<SoundManagerInitializer>());
        return manager;
    }
}

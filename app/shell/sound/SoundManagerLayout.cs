/*
 * Builds one node with a child source for each sound, and stores each source in the initializer at
 * the same time. Every argument is an assignment, whose value is the source itself, so one
 * expression fills the field and the tree.
 */
namespace Ostralbum.Utils.Sound;

/// <summary>The game's sounds, each on a source of its own.</summary>
public static class SoundManagerLayout
{
    public const string Path = "SoundManager";

    public static Node Build(SoundManagerInitializer sounds) =>
        Holder(
            Path,
            sounds.MenuAmbient = source("menu_ambient", loop: true),
            sounds.GameAmbient = source("game_ambient", loop: true),
            sounds.ClickEffect = source("click"),
            sounds.HoverEffect = source("hover"),
            sounds.StartGameEffect = source("start_game"),
            sounds.EndGameEffect = source("end_game"),
            sounds.GoalEffect = source("goal"),
            sounds.BooEffect = source("boo"),
            sounds.AddCardEffect = source("add_card"),
            sounds.TimeoutEffect = source("timeout"),
            sounds.BingEffect = source("bing"),
            sounds.BiiingEffect = source("biiing")
        );

    /// <summary>
    /// The name serves as both node name and file name: "click" loads "sounds/click.wav". Only the
    /// ambient tracks loop.
    /// </summary>
    private static AudioSource source(string name, bool loop = false) =>
        new Node(name).Add(new AudioSource { Clip = AudioClip.Load($"sounds/{name}.wav"), Loop = loop });
}

namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>The parts of the code cube. Sections move the cube's own node; its clips move only what is below it.</summary>
public sealed class MagicCubeMapping : ViewMapping
{
    public const string Tag = "MagicCube";

    /// <summary>Scaled away while a section has no use for the cube.</summary>
    public Node Presence = null!;

    /// <summary>Swells while the pointer is over the cube on the desk.</summary>
    public Node Hover = null!;
    public Node Cube = null!;

    /// <summary>The lid's hinge.</summary>
    public Node OpenHandle = null!;
    public ParticleEmitter Highlight = null!;
    public Node InnerLight = null!;
    public Animator Animator = null!;
    public CubeContentMapping CubeContent = null!;

    /// <summary>The scene's one cube.</summary>
    public static MagicCubeMapping InScene =>
        Scene.FindByTag(Tag)?.Get<MagicCubeMapping>() ?? throw new InvalidOperationException("The scene has no cube.");
}

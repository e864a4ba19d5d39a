using Orvo.Engine;

namespace Ostralbum;

/// <summary>The game's entry point.</summary>
public static class Game
{
    private const string FirstScene = "Felt";

    /// <summary>Registers the scenes and layouts with the current run and loads the first scene.</summary>
    public static void Start()
    {
        Runtime.Current.Scenes.Register(FirstScene, felt);
        Scene.Load(FirstScene);
    }

    private static Node felt()
    {
        var node = new Node(FirstScene);
        node.Add<Canvas>();
        node.Add(new Picture { Sprite = Sprite.Load("art/shell/felt") });
        return node;
    }
}

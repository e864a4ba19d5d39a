namespace Ostralbum.Scenes.Dashboard.Views.MagicCube;

/// <summary>Something that flies out of the cube.</summary>
public interface IContent
{
    Node Me { get; }
    Vector3 Position { set; }
    Vector3 LocalRotation { get; set; }
    Vector3 LocalScale { set; }

    IQueueable BuildContentOut();
}

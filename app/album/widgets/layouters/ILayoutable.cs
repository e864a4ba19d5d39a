namespace Ostralbum.Scenes.Dashboard.Views.Layouters;

/// <summary>An item that a layouter can place.</summary>
public interface ILayoutable
{
    /// <summary>What is moved and scaled.</summary>
    Node Me { get; }

    /// <summary>What is turned: <see cref="Me"/> or a node below it.</summary>
    Node RotationRect { get; }

    /// <summary>The Euler angles that the item's own orientation calls for.</summary>
    Vector3 InducedRotation { get; }
    ILayouter? LastLayouter { get; }

    /// <summary>The world position that the last layout assigned.</summary>
    Vector3 LayoutPosition { get; set; }
    Vector3 LayoutRotation { set; }
    float LayoutTime { set; }

    void SetInteractability(bool interactable);

    /// <summary>Called when a layout is worked out, before anything moves.</summary>
    void OnBeginLayout(ILayouter layouter);
    void OnEndLayout();
}

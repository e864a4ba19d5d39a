/*
 * Switches one visual property between its entered and exited state, the property being chosen by
 * ActionType. Pointer events, start and disabling all go through apply, the last two with the
 * exited state.
 */
using Orvo.Animation;

namespace Orvo.PointerActions;

/// <summary>A hover effect that a layout sets up. Only the properties of its <see cref="ActionType"/> are needed.</summary>
public sealed class OnPointerEnterActions : Component, IHoverHandler
{
    public ActionTypes ActionType { get; init; }
    public Node? ActivationObject { get; init; }

    public Graphic? RawImage { get; init; }
    public Color OnEnterColor { get; init; }
    public Color OnExitColor { get; init; }

    public RawImageMaterial? RawImageMaterial { get; init; }
    public string PropertyName { get; init; } = "";
    public float OnEnterAmount { get; init; }
    public float OnExitAmount { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => apply(entered: true);

    public void OnPointerExit(PointerEvent pointer) => apply(entered: false);

    /// <summary>
    /// Puts the exited values in place from the start, whatever the layout itself has set.
    /// </summary>
    protected override void OnStart() => apply(entered: false);

    /// <summary>
    /// A node disabled under the pointer would otherwise keep its hover look when it is enabled
    /// again.
    /// </summary>
    protected override void OnDisable() => apply(entered: false);

    private void apply(bool entered)
    {
        // A missing or destroyed target makes the effect do nothing: RawImageColor with a null
        // RawImage, for example, matches no case.
        switch (ActionType)
        {
            case ActionTypes.ObjectActivation when ActivationObject is { IsAlive: true }:
                ActivationObject.Active = entered;
                break;
            case ActionTypes.RawImageColor when RawImage is { IsAlive: true }:
                RawImage.Color = entered ? OnEnterColor : OnExitColor;
                break;
            case ActionTypes.RawImageMaterialFloatProperty:
                RawImageMaterial?.Material?.SetFloat(PropertyName, entered ? OnEnterAmount : OnExitAmount);
                break;
        }
    }
}

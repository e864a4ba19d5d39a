using Orvo.UI.Detectors;

namespace Orvo.UI;

/// <summary>Wires input to callbacks. Nothing removes them again, so a view does this once, when it is set up.</summary>
public static class UIHelper
{
    public static void DetectClick(Node node, Action callback) =>
        node.GetOrAdd<ClickDetector>().ClickSignal.AddListener(callback);

    public static void DetectClick(Button button, Action callback) => button.Clicked += callback;

    public static void DetectClick(Toggle toggle, Action callback) => DetectClick(toggle.Node, callback);

    /// <summary>Calls back with true on a press and with false on its release.</summary>
    public static void DetectPress(Node node, Action<bool> callback) =>
        node.GetOrAdd<PressDetector>().PressSignal.AddListener(callback);

    public static void DetectPressDown(Button button, Action callback) =>
        DetectPress(
            button.Node,
            pressed =>
            {
                if (pressed && button.AcceptsInput)
                    callback();
            }
        );

    public static void DetectExplore(Node node, Action<bool>? exploreCallback, Action? actionCallback)
    {
        var detector = node.GetOrAdd<ExploreDetector>();
        if (exploreCallback is not null)
            detector.ExploreSignal.AddListener(exploreCallback);
        if (actionCallback is not null)
            detector.ActionSignal.AddListener(actionCallback);
    }

    public static void DetectToggle(Toggle toggle, Action<bool> callback) => toggle.ValueChanged += callback;

    public static void DetectInputChange(TextField field, Action<string> callback) => field.Changed += callback;

    public static void DetectInputBlur(TextField field, Action<string> callback) => field.Blurred += callback;

    /// <summary>Puts the keys into the first field inside a node that can take them now, if there is one.</summary>
    public static void FocusFirstField(Node within) =>
        within.GetAllInChildren<TextField>().Find(static field => field.CanFocus)?.FocusAtEnd();
}

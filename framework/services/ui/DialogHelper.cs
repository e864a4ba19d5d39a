namespace Orvo.UI;

/// <summary>Fits a dialog's height to its content.</summary>
public static class DialogHelper
{
    /// <summary>Takes effect in the next frame, when the content has been laid out.</summary>
    public static void Resize(Node dialog, float baseHeight, LinearLayout content) =>
        content.StartTask(resize(dialog, baseHeight, content));

    private static IEnumerator resize(Node dialog, float height, LinearLayout content)
    {
        yield return null;
        foreach (var child in content.Node.Children)
        {
            if (child.Active)
                height += child.Size.Y + (child.SiblingIndex == 0 ? 0 : content.Spacing);
        }
        dialog.SizeDelta = dialog.SizeDelta with { Y = height };
    }
}

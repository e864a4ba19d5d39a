namespace Orvo.UI;

/// <summary>Writes to labels that a layout may leave out.</summary>
public static class TextHelper
{
    public static void SetOptional(Label? label, string? text)
    {
        if (label is { IsAlive: true })
            label.Text = text ?? "";
    }

    public static void ClearOptional(Label? label) => SetOptional(label, null);
}

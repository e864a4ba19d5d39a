namespace Orvo.I18n.Behaviours;

/// <summary>Translates the label on its node, with markup.</summary>
public sealed class LabelKitLocalize : AbstractLocalize
{
    protected override void Fill(string text) => FillLabel(text, markup: true);
}

namespace Orvo.I18n.Behaviours;

/// <summary>Translates the label on its node as plain text, in which tags mean nothing.</summary>
public sealed class EngineUILocalize : AbstractLocalize
{
    protected override void Fill(string text) => FillLabel(text, markup: false);
}

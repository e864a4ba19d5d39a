namespace Orvo.Tests.Services;

/// <summary>Serves one translation file, whatever the locale.</summary>
internal sealed class FixedBackend(string json) : StaticBackend
{
    public override void ChangeLocale(Locale locale) => Fill(json);
}

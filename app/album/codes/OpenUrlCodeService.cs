namespace Ostralbum.Services;

/// <summary>Reads the opening link anew each time, because a later link replaces it.</summary>
public sealed class OpenUrlCodeService : IOpenUrlCodeService
{
    public string CurrentCode => CodeNormalizer.GetCodeFromUrl(App.OpenUrl);
}

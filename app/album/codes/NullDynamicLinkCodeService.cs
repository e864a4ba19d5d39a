namespace Ostralbum.Services;

/// <summary>For builds that receive no links.</summary>
public sealed class NullDynamicLinkCodeService : IDynamicLinkCodeService
{
    public string CurrentCode => "";
}

namespace Ostralbum.Services;

/// <summary>The names under which hooks are bound.</summary>
public enum HookMoment
{
    PostLogin,
}

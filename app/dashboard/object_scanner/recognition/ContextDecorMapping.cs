using Orvo.EngineExtensions;

namespace Ostralbum.Scanner;

/// <summary>The decoration that a recogniser shows on each kind of object.</summary>
public sealed class ContextDecorMapping : ViewMapping
{
    public (Contexts.Enums Context, OrvoGameObject Decor)[] Decors = [];
}

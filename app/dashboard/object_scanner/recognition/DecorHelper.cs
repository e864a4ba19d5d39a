namespace Ostralbum.Scanner;

/// <summary>Puts decorations on markers.</summary>
public static class DecorHelper
{
    public static void ParentDecor(Node decor, Node parent) => ViewHelper.MakeChild(parent, decor);
}

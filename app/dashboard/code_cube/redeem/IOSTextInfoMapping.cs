namespace Ostralbum.Scenes.Dashboard.Views.VirtualMagicCube;

/// <summary>The text that points to the website, where the game itself may not take codes.</summary>
public sealed class IOSTextInfoMapping : ViewMapping;

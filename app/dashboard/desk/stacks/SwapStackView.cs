namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The preview of the stickers set aside for swapping.</summary>
public sealed class SwapStackView : StackView;

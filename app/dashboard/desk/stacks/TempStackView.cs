namespace Ostralbum.Scenes.Dashboard.Views.Main;

/// <summary>The preview of the new stickers.</summary>
public sealed class TempStackView : StackView;

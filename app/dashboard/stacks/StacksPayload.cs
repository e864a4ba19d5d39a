namespace Ostralbum.Scenes.Dashboard.Views;

/// <summary>Which stack the stacks section opens, and which it shows as a closed pile.</summary>
public sealed record StacksPayload(StackType OpenedStack, StackType ClosedStack);

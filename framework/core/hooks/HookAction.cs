namespace Orvo.Hooks;

/// <summary>A step of a hook. It calls <paramref name="next"/> when it is done, at once or later.</summary>
public delegate void HookAction(Action next);

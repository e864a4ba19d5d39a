namespace Orvo.Sections;

/// <summary>Navigates between the sections of a scene by route name.</summary>
public interface ISwitcher
{
    SwitchSignals Signals { get; }

    /// <summary>Changes when the target is prepared, before it fades in.</summary>
    RouteEntry? Current { get; }

    /// <summary>The route that was current when the latest switch started.</summary>
    RouteEntry? Last { get; }
    RouteHistoryEntry? CurrentHistoryEntry { get; }

    /// <summary>The names of the mapped routes.</summary>
    Generic.IReadOnlyCollection<string> Routes { get; }

    RouteEntry Map(string key, ISection section);
    void To(string target, object? data = null);

    /// <summary>Switches, and leaves only the root route to go back to.</summary>
    void RootAndTo(string target, object? data = null, object? rootData = null);

    /// <summary>Switches, and drops the current route from the history.</summary>
    void ForgetAndTo(string target, object? data = null);

    /// <summary>Changes where a later <see cref="Back"/> returns to, without switching.</summary>
    void ReplaceCurrent(string target, object? data = null);
    void Back();
}

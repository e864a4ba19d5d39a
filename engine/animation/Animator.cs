namespace Orvo.Engine;

/// <summary>
/// Named clips on layers, of which each layer plays one at a time. When it is switched on again, as a pooled item is,
/// it undoes what its clips did and returns to the default states.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly SortedList<int, Layer> layers = [];
    private readonly OrderedDictionary<Track, Track.Hold> firstValues = [];

    public Animator State(string name, Clip clip, int layer = 0)
    {
        if (!layers.ContainsKey(layer))
            layers[layer] = new Layer();
        layers[layer].Clips.Add(name, clip);
        return this;
    }

    /// <summary>Adds the state that the layer enters whenever the animator is switched on.</summary>
    public Animator DefaultState(string name, Clip clip, int layer = 0)
    {
        State(name, clip, layer);
        layers[layer].Default = name;
        if (IsActiveAndEnabled)
            enterDefault(layers[layer]);
        return this;
    }

    public bool HasState(string name, int layer = 0) =>
        layers.GetValueOrDefault(layer)?.Clips.ContainsKey(name) ?? false;

    /// <summary>Changes to a state at the next update. One that is current plays on, unless it is restarted.</summary>
    /// <param name="fade">How long the change takes, as a share of the new clip, or in seconds for a single pose.</param>
    public void CrossFade(string state, float fade = 0, int layer = 0, bool restart = false)
    {
        if (!HasState(state, layer))
            throw new ArgumentException($"\"{Node.Path}\" has no animation state \"{state}\" on layer {layer}.");
        layers[layer].Request = (state, fade, restart);
    }

    public string? CurrentState(int layer = 0) => layers.GetValueOrDefault(layer)?.Current;

    /// <summary>How often the current state has played through. It keeps growing past 1.</summary>
    public float NormalizedTime(int layer = 0) => layers.GetValueOrDefault(layer)?.Playback?.NormalizedTime ?? 0;

    internal override void Advance(float seconds)
    {
        foreach (var layer in layers.Values)
        {
            if (layer.Request is var (state, fade, restart) && (restart || state != layer.Current))
                enter(layer, state, fade);
            layer.Request = null;
            layer.Playback?.Advance(seconds);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Newest first: where two clips share a property, the older note holds its value from before both.
        foreach (var hold in firstValues.Values.Reverse())
            hold.Restore();
        firstValues.Clear();

        foreach (var layer in layers.Values)
            enterDefault(layer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var layer in layers.Values)
            (layer.Current, layer.Playback, layer.Request) = (null, null, null);
    }

    private void enterDefault(Layer layer)
    {
        if (layer.Default is { } state)
            enter(layer, state, 0).Advance(0);
    }

    private Playback enter(Layer layer, string state, float fade)
    {
        var clip = layer.Clips[state];
        foreach (var track in clip.Tracks)
            firstValues.TryAdd(track, track.Capture());

        layer.Current = state;
        return layer.Playback = new Playback(clip, clip.Duration > 0 ? fade * clip.Duration : fade);
    }

    private sealed class Layer
    {
        public Dictionary<string, Clip> Clips { get; } = [];
        public string? Default { get; set; }
        public string? Current { get; set; }
        public Playback? Playback { get; set; }
        public (string State, float Fade, bool Restart)? Request { get; set; }
    }
}

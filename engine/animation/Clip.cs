namespace Orvo.Engine;

/// <summary>
/// Keyframed changes to the nodes of a layout, as in
/// <c>new Clip().Scale(box, (0, 0.5f), (0.3f, 1, Ease.OutBack)).Turn(lid, (0.1f, 0), (0.6f, 110))</c>.
/// Times are in seconds and all values are local.
/// </summary>
public sealed class Clip
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, Action Action)> cues = [];

    /// <summary>The time of the last keyframe or cue.</summary>
    public float Duration { get; private set; }

    public bool Loops { get; private set; }

    internal IReadOnlyList<Track> Tracks => tracks;

    public Clip Looping()
    {
        Loops = true;
        return this;
    }

    /// <summary>Makes the clip last at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Duration = Math.Max(Duration, seconds);
        return this;
    }

    /// <summary>Runs an action whenever playing passes a time, such as starting particles.</summary>
    public Clip Cue(float time, Action action)
    {
        cues.Add((time, action));
        return Lasting(time);
    }

    /// <summary>The anchored position.</summary>
    public Clip Move(Node node, params Keyframe<Vector2>[] keys) =>
        Value(() => node.AnchoredPosition, value => node.AnchoredPosition = value, Vector2.Lerp, keys);

    public Clip MoveX(Node node, params Keyframe<float>[] keys) =>
        Float(() => node.AnchoredPosition.X, x => node.AnchoredPosition = node.AnchoredPosition with { X = x }, keys);

    public Clip MoveY(Node node, params Keyframe<float>[] keys) =>
        Float(() => node.AnchoredPosition.Y, y => node.AnchoredPosition = node.AnchoredPosition with { Y = y }, keys);

    public Clip Scale(Node node, params Keyframe<float>[] keys) =>
        Stretch(node, convert(keys, scale => new Vector3(scale)));

    /// <summary>A scale for each axis.</summary>
    public Clip Stretch(Node node, params Keyframe<Vector3>[] keys) =>
        Value(() => node.LocalScale, value => node.LocalScale = value, Vector3.Lerp, keys);

    /// <summary>The anticlockwise angle in the screen's plane, in degrees. It may go beyond 360.</summary>
    public Clip Turn(Node node, params Keyframe<float>[] keys) =>
        Rotate(node, convert(keys, angle => new Vector3(0, 0, angle)));

    /// <summary>The angles around all three axes.</summary>
    public Clip Rotate(Node node, params Keyframe<Vector3>[] keys) =>
        add(
            new Track<Vector3>(
                () => node.LocalEulerAngles,
                value => node.LocalEulerAngles = value,
                new Curve<Vector3>(Vector3.Lerp, keys),
                mixAngles
            )
        );

    public Clip Active(Node node, params Keyframe<bool>[] keys) =>
        Value(() => node.Active, value => node.Active = value, (from, to, share) => share < 1 ? from : to, keys);

    public Clip Alpha(CanvasGroup group, params Keyframe<float>[] keys) =>
        Float(() => group.Alpha, value => group.Alpha = value, keys);

    public Clip Alpha(Graphic graphic, params Keyframe<float>[] keys) =>
        Float(() => graphic.Alpha, value => graphic.Alpha = value, keys);

    public Clip Float(Func<float> read, Action<float> write, params Keyframe<float>[] keys) =>
        Value(read, write, float.Lerp, keys);

    public Clip Value<T>(Func<T> read, Action<T> write, Blend<T> blend, params Keyframe<T>[] keys) =>
        add(new Track<T>(read, write, new Curve<T>(blend, keys), blend));

    /// <summary>Runs the cues after one playing time and up to another, both counted across loops.</summary>
    internal void RunCues(float after, float until)
    {
        foreach (var (time, action) in cues)
        {
            var round = Loops && Duration > 0 ? Math.Max(MathF.Floor((until - time) / Duration), 0) : 0;
            var due = time + round * Duration;
            if (due > after && due <= until)
                Log.Guard(action);
        }
    }

    private Clip add(Track track)
    {
        tracks.Add(track);
        return Lasting(track.Duration);
    }

    private static Vector3 mixAngles(Vector3 from, Vector3 to, float share) =>
        Euler.FromRotation(Rotations.Blend(Euler.ToRotation(from), Euler.ToRotation(to), share));

    private static Keyframe<Vector3>[] convert(Keyframe<float>[] keys, Func<float, Vector3> toVector) =>
        Array.ConvertAll(keys, key => new Keyframe<Vector3>(key.Time, toVector(key.Value), key.Ease));
}

/*
 * Builds every sound from notes, glides, whistles and noise, keyed by name. Times are in seconds,
 * and each call mixes into its track and returns it, so calls chain and may overlap. ToWav later
 * scales a track to a fixed peak, so levels matter only within one track.
 */
namespace Ostralbum.ContentBuilder.Sounds;

/// <summary>The game's two ambient loops and ten effects.</summary>
public static class SoundBank
{
    public static Dictionary<string, Track> Compose() =>
        new()
        {
            ["menu_ambient"] = arpeggios([0, 4, 7, 12], [-3, 0, 4, 9], [-7, -3, 0, 5], [-5, -1, 2, 7]),
            ["game_ambient"] = new Track(6).Noise(0, 4, 0.08).Noise(2, 4, 0.1).Noise(4, 4, 0.07),
            ["click"] = new Track(0.06).Note(0, 0.06, 900),
            ["hover"] = new Track(0.04).Note(0, 0.04, 1400),
            ["start_game"] = new Track(0.7).Whistle(0, 0.7),
            ["end_game"] = new Track(1.6).Whistle(0, 0.25).Whistle(0.4, 0.25).Whistle(0.8, 0.8),
            ["goal"] = new Track(2.4)
                .Noise(0, 2.4, 0.25)
                .Glide(0.1, 0.3, pitch(7), pitch(7))
                .Glide(0.4, 1, pitch(12), pitch(12)),
            ["boo"] = new Track(1.5).Noise(0, 1.5, 0.03).Glide(0, 1.5, 150, 105).Glide(0.1, 1.4, 163, 112),
            ["add_card"] = new Track(0.22).Noise(0, 0.16, 0.7).Note(0.14, 0.08, 220),
            ["timeout"] = new Track(0.7).Glide(0, 0.25, 220, 220).Glide(0.3, 0.4, 175, 165),
            ["bing"] = new Track(0.5).Note(0, 0.5, pitch(24)),
            ["biiing"] = new Track(1.3).Note(0, 0.6, pitch(24)).Note(0.1, 1.2, pitch(31)),
        };

    /// <summary>
    /// Twelve semitones double the frequency: 12 gives 523.26 Hz. Negative values go below middle
    /// C.
    /// </summary>
    private static double pitch(int semitonesAboveMiddleC) => 261.63 * Math.Pow(2, semitonesAboveMiddleC / 12.0);

    private static Track arpeggios(params int[][] chords)
    {
        const double Beat = 0.5;
        var notes = chords.SelectMany(chord => chord).ToList();
        var track = new Track(notes.Count * Beat);
        // Notes start every 0.5 s but last 1.5 s, so three sound together. Sixteen notes make 8 s;
        // the last starts at 7.5 s and its final second wraps to the start, which hides the seam.
        foreach (var (beat, note) in notes.Index())
            track.Note(beat * Beat, 3 * Beat, pitch(note));
        return track;
    }
}

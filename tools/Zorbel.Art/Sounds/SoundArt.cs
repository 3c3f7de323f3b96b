/*
 * Builds every sound from code and writes it as a WAV file named by its number, loops under music
 * and single effects under sound. Each effect is a Track of a given length in seconds, to which
 * chained calls add tones, noise, chimes or crackle. Blow and Blast hold the recipes that several
 * hits and explosions share, and since they return the Track, an entry can add more to it.
 */
using static Zorbel.Art.Sounds.Track;

namespace Zorbel.Art.Sounds;

/// <summary>Every sound, by the number under which the client plays it. The interface rings and knocks; the fighting thumps and sweeps.</summary>
internal static class SoundArt
{
    public static void Draw(ArtOutput output)
    {
        // The place in this array becomes the file name: the engine is 0, the rain 1 and the
        // recharge 2. Reordering the array would swap the sounds that the client plays.
        foreach (var (number, loop) in ((byte[][])[Loops.Engine(), Loops.Rain(), Loops.Recharge()]).Index())
            output.PackagedData($"music/{number}.wav", loop);
        // Here the number is written in the entry, so the order is free, but a number used twice
        // would make the later sound overwrite the earlier one. The role is dropped, as it only
        // labels the entry for the reader.
        foreach (var (number, _, track) in Effects())
            output.PackagedData($"sound/{number}.wav", track.ToWav());
    }

    /// <summary>
    /// Start times given by at have to agree with the track's length. In the firework, the
    /// whistle's shape squeezes a whole Arch into the first 0.3 of the track and is 0 after that;
    /// 0.3 of 1.1 seconds is 0.33, which is just where the noise of the burst begins. A change to
    /// the length therefore needs a new start time too.
    /// </summary>
    private static (int Number, string Role, Track Track)[] Effects() =>
    [
        (0, "pick up", new Track(0.28).Chime(0.05, [9, 14, 21])),
        (1, "step", new Track(0.07).Noise(700, 300).Tone(150, 90, 0.8)),
        (2, "light punch", Blow(0.11, 240, 1900)),
        (3, "light kick", Blow(0.16, 170, 1200)),
        (4, "fly", new Track(0.36).Noise(450, 1300, shape: Arch)),
        (5, "jump", new Track(0.16).Tone(260, 700, edge: 0.5)),
        (6, "open the panel", new Track(0.2).Noise(600, 2200, 0.25, Arch).Chime(0.05, [-5, 2], at: 0.03)),
        (7, "close", new Track(0.13).Tone(620, 360, edge: 0.3)),
        (8, "button", new Track(0.07).Tone(700, 980).Tone(1900, 1900, 0.12)),
        (9, "punch", Blow(0.15, 200, 2600)),
        (10, "kick", Blow(0.21, 140, 1600)),
        (11, "pick a row", new Track(0.045).Tone(1150, 1000).Noise(2400, 2400, 0.15)),
        (12, "eat", new Track(0.34).Crackle(14, 1200, 1).Tone(220, 520, 0.8, at: 0.18)),
        (13, "dialog", new Track(0.34).Chime(0.08, [4, 9])),
        (14, "plain shot", new Track(0.22).Tone(1100, 260, edge: 0.8)),
        (15, "tide shot", new Track(0.36).Tone(320, 1100, edge: 0.4, warble: 28)),
        (16, "dune shot", new Track(0.32).Tone(700, 130, edge: 1.8).Noise(2400, 600, 0.4)),
        (17, "burst", Blast(0.45, 1400)),
        (18, "dull burst", Blast(0.6, 700)),
        (19, "meadow shot", new Track(0.45).Tone(520, 220, 0.6, edge: 1, warble: 14).Tone(780, 330, 0.3).Noise(1800, 500, 0.4, Arch)),
        (20, "heal", new Track(0.5).Chime(0.06, [0, 2, 7, 9])),
        (21, "dazzle", new Track(0.65).Noise(3400, 1800, 0.4).Chime(0.012, [14, 19, 21, 26], 0.6)),
        (22, "revive", new Track(1.05).Chime(0.11, [-5, 0, 2, 9, 7, 14]).Tone(Note(-12), Note(-12), 0.4, shape: Arch)),
        (23, "charge", new Track(0.8).Tone(110, 330, edge: 1.2, warble: 11, shape: Swell).Noise(300, 1400, 0.3, Swell)),
        (24, "giant's step", new Track(0.24).Tone(110, 48, edge: 0.8).Noise(260, 120, 0.5)),
        (25, "great burst", Blast(1.2, 1100).Crackle(16, 700, 0.5, at: 0.15)),
        (26, "tide beam", new Track(0.55).Tone(1300, 620, edge: 1, warble: 40, shape: Arch).Tone(330, 160, 0.5)),
        (27, "tide charge", new Track(0.8).Tone(330, 990, warble: 18, shape: Swell).Tone(495, 1485, 0.3, shape: Swell)),
        (28, "turn a page", new Track(0.13).Noise(1400, 3200, shape: Swell)),
        (29, "pick a card", new Track(0.2).Chime(0.035, [16, 11])),
        (30, "firework", new Track(1.1).Tone(700, 1900, 0.12, shape: progress => progress < 0.3 ? Arch(progress / 0.3) : 0)
            .Noise(1500, 200, 0.8, at: 0.33).Crackle(30, 2400, 0.7, at: 0.45)),
        (31, "beam gathers", new Track(0.95).Tone(160, 640, edge: 0.8, warble: 7, shape: Swell).Tone(240, 960, 0.5, shape: Swell)),
        (32, "beam fires", new Track(1.1).Tone(220, 150, edge: 2, warble: 24, shape: Arch).Noise(2200, 500, 0.7)),
        (33, "ruin gathers", new Track(0.95).Tone(60, 170, edge: 2.4, warble: 5, shape: Swell).Noise(120, 500, 0.5, Swell)),
        (34, "ruin flies", new Track(0.6).Noise(2000, 260, shape: Arch).Tone(420, 110, 0.7, edge: 1, shape: Arch)),
        (35, "snare gathers", new Track(0.8).Chime(0.07, [-3, 0, 3, 6, 9, 12], 0.6).Noise(500, 1600, 0.2, Swell)),
        (36, "snare whirls", new Track(0.9).Tone(420, 840, warble: 9, shape: Arch).Noise(700, 2000, 0.4, Arch)),
        (37, "snare shuts", new Track(0.45).Tone(900, 140).Chime(0.07, [-5, -12], at: 0.12)),
        (38, "ruin lands", Blast(1.3, 520).Tone(330, 60, 0.5, edge: 2)),
    ];

    /// <summary>
    /// The tone falls to a third of its pitch and the noise to a fifth, so one number sets each
    /// sweep. The punch, with 200 and 2600, goes from 200 to about 67 and from 2600 to 520. A lower
    /// body and a longer time make the kicks heavier than the punches.
    /// </summary>
    private static Track Blow(double seconds, double body, double snap) => new Track(seconds).Tone(body, body / 3, edge: 0.7).Noise(snap, snap / 5, 0.7);

    /// <summary>
    /// The noise falls to a fourteenth of its pitch, from 1400 to 100 for the plain burst. The tone
    /// from 120 to 36 is the same in every blast, so only the length and the noise tell them apart
    /// before an entry adds its own layers.
    /// </summary>
    private static Track Blast(double seconds, double pitch) => new Track(seconds).Noise(pitch, pitch / 14).Tone(120, 36, 1.2, edge: 0.6);
}

/*
 * Checks the samples of the packaged sounds for loudness, length, quiet ends and smooth loops,
 * using the left channel that LeftChannel takes from the interleaved frames.
 */
using Zorbel.Engine.Audio;

namespace Zorbel.Tests.Platform.Audio;

public class PackagedSoundTests
{
    private const int Audible = short.MaxValue / 2, Silent = short.MaxValue / 50;

    [Scenario]
    public void Every_effect_decodes_to_its_own_short_sound_that_starts_and_ends_in_silence()
    {
        var effects = Enumerable.Range(0, SoundMn.DESTROY_2 + 1).Select(id => LeftChannel($"sound/{id}")).ToList();

        Assert.All(effects, samples =>
        {
            // The length must lie between 20 milliseconds and two seconds.
            Assert.InRange(samples.Length, SoundClip.SampleRate / 50, 2 * SoundClip.SampleRate);
            Assert.InRange(samples.Max(int.Abs), Audible, short.MaxValue - 1);
            Assert.InRange(samples[0], -Silent, Silent);
            Assert.InRange(samples[^1], -Silent, Silent);
        });
        // The sum of absolute samples serves as a fingerprint, so the same sound packaged under
        // two ids fails.
        Assert.Distinct(effects.Select(samples => samples.Sum(sample => (long)int.Abs(sample))));
    }

    [ScenarioTheory]
    [InlineData(SoundMn.AIR_SHIP)]
    [InlineData(SoundMn.RAIN)]
    [InlineData(SoundMn.TAITAONANGLUONG)]
    public void A_loop_bends_no_more_at_its_seam_than_elsewhere(int id)
    {
        var samples = LeftChannel($"music/{id}");
        // A bend is how far a sample's neighbours stray from a straight line through it: 0, 10, 0
        // gives 20. At wraps round, so the first and last bends measure the seam.
        var bends = samples.Select((sample, i) => int.Abs(At(i - 1) - 2 * sample + At(i + 1))).ToArray();
        var usual = bends.Order().ElementAt(bends.Length * 99 / 100);

        Assert.InRange(samples.Max(int.Abs), Audible, short.MaxValue - 1);
        Assert.InRange(int.Max(bends[0], bends[^1]), 0, usual);

        int At(int index) => samples[(index + samples.Length) % samples.Length];
    }

    private static int[] LeftChannel(string name) => [.. Sound.Packaged(name)!.Samples.Chunk(SoundClip.Channels).Select(frame => (int)frame[0])];
}

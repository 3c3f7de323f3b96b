/*
 * Checks the mixer's output sample by sample; each call to Next continues where the last one
 * stopped.
 */
using Zorbel.Engine.Audio;

namespace Zorbel.Tests.Engine;

public class MixerTests
{
    private readonly Mixer mixer = new();

    [Fact]
    public void One_shots_end_and_overlap_while_the_loop_goes_round()
    {
        mixer.Loop(Clip(1, 2, 3), 1);
        mixer.Play(Clip(200, 400, 600, 800), 0.5f);
        Assert.Equal([101, 202], Next(2));

        mixer.Play(Clip(1000), 1);
        // The first sample is loop 3, plus 600 at half volume, plus 1000. After the second, only
        // the loop is left.
        Assert.Equal([1303, 401, 2, 3, 1], Next(5));

        mixer.StopLoop();
        Assert.Equal([0, 0], Next(2));
    }

    [Fact]
    public void Loud_sounds_clip_rather_than_wrap_and_stop_together()
    {
        // An empty loop must neither hang the mixer nor add sound.
        mixer.Loop(Clip(), 1);
        for (int i = 0; i < 100; i++)
            mixer.Play(Clip(30000, -30000, 5), 1);
        Assert.Equal([short.MaxValue, short.MinValue], Next(2));

        mixer.StopAll();
        // Each clip still had a 5 to play, so silence proves the stop.
        Assert.Equal([0], Next(1));
    }

    private static SoundClip Clip(params short[] samples) => new("clip", () => samples);

    private short[] Next(int count)
    {
        short[] output = new short[count];
        mixer.Mix(output);
        return output;
    }
}

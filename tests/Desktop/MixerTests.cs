/*
 * Asks a mixer for stretches of output and looks at the last sample of each, so fades, loops and
 * endings are tested without a sound device. The mixer keeps its place between calls, so the
 * stretches follow one another.
 */
using BeanToCup.Desktop;

namespace BeanToCup.Tests;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly Sound halfLevelSecond = new(() => [.. Enumerable.Repeat<short>(16384, Sound.SampleRate * Sound.Channels)]);

    [Fact]
    public void Music_waits_to_be_rendered_fades_in_loops_and_obeys_the_master_volume()
    {
        mixer.Set(halfLevelSecond, 0.8f);
        Assert.Equal(0, LevelAfter(1));

        // Reading the samples renders them; until then the music was silent.
        _ = halfLevelSecond.Samples;
        Assert.InRange(LevelAfter(0.5f), 0.001f, 0.1f);
        // Half level times the volume of 0.8 gives 0.4.
        Assert.Equal(0.4f, LevelAfter(3), 0.001f);

        mixer.Set(halfLevelSecond, 0);
        Assert.Equal(0, LevelAfter(0.05f));
    }

    [Fact]
    public void Piled_effects_stay_in_range_and_end_sooner_when_pitched_up()
    {
        _ = halfLevelSecond.Samples;
        mixer.Set(null, 1);
        for (var i = 0; i < 100; i++)
            mixer.Play(new SoundRequest(halfLevelSecond, 1, 2));

        Assert.InRange(LevelAfter(0.45f), 0.9f, 1);
        // At double pitch the one-second sound lasts 0.5 seconds, so it is over at 0.55.
        Assert.Equal(0, LevelAfter(0.1f));
    }

    private float LevelAfter(float seconds)
    {
        var output = new Vector2[(int)(seconds * Sound.SampleRate)];
        mixer.Fill(output);
        return output[^1].X;
    }
}

/*
 * Checks the sounds as raw samples, the tune as text and the speaker as a queue of requests.
 * Speaker tests pass the time to Drain by hand, so no real clock is involved.
 */
using BeanToCup.Content;

namespace BeanToCup.Tests;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_audible_has_headroom_and_joins_its_ends_without_a_click()
    {
        Assert.All(typeof(Sounds).GetFields(), field =>
        {
            var samples = Assert.IsType<Sound>(field.GetValue(null)).Samples.ToArray();

            Assert.InRange(samples.Max(sample => Math.Abs(sample / (float)short.MaxValue)), 0.05f, 0.7f);
            // Samples of the channels are interleaved, so this compares the first channel in the
            // first and last frames.
            Assert.InRange(samples[0] - samples[^Sound.Channels], -300, 300);
        });
    }

    [Fact]
    public void Every_bar_of_the_tune_is_full()
    {
        var bars = CafeTune.Form.SelectMany(passage => passage.Bars);

        Assert.All(bars, bar => Assert.Equal(8, bar.Melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length));
    }

    [Fact]
    public void The_speaker_thins_out_repeats_stays_bounded_and_renders_nothing()
    {
        var speaker = new Speaker();
        var coin = new Sound(() => []) { RepeatGap = 0.1f };

        speaker.Play(coin, 0.2f);
        speaker.Play(coin, 0.9f);
        speaker.Play(coin, 0.5f);
        // Three plays before one drain become a single request at the loudest volume, 0.9.
        Assert.Equal([new SoundRequest(coin, 0.9f, 1)], speaker.Drain(0).ToArray());

        speaker.Play(coin);
        // At 0.05 the coin is still within 0.1 of its last start, so it is dropped; at 0.11 it may
        // sound again.
        Assert.Equal(0, speaker.Drain(0.05).Length);

        speaker.Play(coin);
        for (var i = 0; i < 100; i++)
            speaker.Play(new Sound(() => []));

        Assert.Equal(Speaker.Capacity, speaker.Drain(0.11).Length);
        Assert.False(coin.IsRendered);
    }
}

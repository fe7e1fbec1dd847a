namespace BeanToCup.Desktop;

/// <summary>
/// Sums the music and the effects. The frame loop gives it orders while the device's thread takes its output. It never waits
/// for a sound to be rendered: one that is not ready starts when it is.
/// </summary>
public sealed class Mixer
{
    private const int MaxEffects = 24;
    private const float MusicFadeStep = 1 / (2f * Sound.SampleRate);

    /// <summary>Quick enough to seem immediate, slow enough not to click.</summary>
    private const float VolumeStep = 1 / (0.02f * Sound.SampleRate);

    /// <summary>Above this level peaks are rounded off, so that a pile of effects does not clip.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<(SoundRequest Request, double Position)> effects = new(MaxEffects);
    private Sound? music;
    private Sound? wantedMusic;
    private int musicFrame;
    private float musicLevel;
    private float volume;
    private float wantedVolume;

    public void Set(Sound? loop, float masterVolume)
    {
        lock (gate)
            (wantedMusic, wantedVolume) = (loop, Math.Clamp(masterVolume, 0, 1));
    }

    public void Play(SoundRequest request)
    {
        lock (gate)
        {
            if (effects.Count < MaxEffects)
                effects.Add((request, 0));
        }
    }

    /// <summary>Forgets the effects; the music will fade in again from where it was.</summary>
    public void Interrupt()
    {
        lock (gate)
        {
            effects.Clear();
            musicLevel = 0;
        }
    }

    /// <summary>Writes the next frames, each a left and a right sample from -1 to 1.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            AddMusic(output);
            for (var i = effects.Count - 1; i >= 0; i--)
                AddEffect(output, i);

            foreach (ref var frame in output)
            {
                volume = Approach(volume, wantedVolume, VolumeStep);
                frame = new Vector2(Limit(frame.X * volume), Limit(frame.Y * volume));
            }
        }
    }

    private static Vector2 Frame(ReadOnlySpan<short> samples, int index) =>
        new Vector2(samples[2 * index], samples[2 * index + 1]) / short.MaxValue;

    private static float Approach(float value, float target, float step) => Math.Clamp(target, value - step, value + step);

    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private void AddMusic(Span<Vector2> output)
    {
        if (music != wantedMusic && musicLevel == 0)
            (music, musicFrame) = (wantedMusic, 0);

        if (music is not { IsRendered: true })
            return;

        var samples = music.Samples;
        var wantedLevel = music == wantedMusic ? 1 : 0;
        foreach (ref var frame in output)
        {
            musicLevel = Approach(musicLevel, wantedLevel, MusicFadeStep);
            frame += Frame(samples, musicFrame) * musicLevel * musicLevel;
            musicFrame = (musicFrame + 1) % (samples.Length / Sound.Channels);
        }
    }

    private void AddEffect(Span<Vector2> output, int index)
    {
        var (request, position) = effects[index];
        if (!request.Sound.IsRendered)
            return;

        var samples = request.Sound.Samples;
        var lastFrame = samples.Length / Sound.Channels - 1;
        for (var i = 0; i < output.Length && position < lastFrame; i++, position += request.Pitch)
        {
            var whole = (int)position;
            output[i] += Vector2.Lerp(Frame(samples, whole), Frame(samples, whole + 1), (float)(position - whole)) * request.Volume;
        }

        if (position < lastFrame)
            effects[index] = (request, position);
        else
            effects.RemoveAt(index);
    }
}

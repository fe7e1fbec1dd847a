namespace BeanToCup.Content;

/// <summary>
/// A stereo recording that notes are added to, one at a time and in any order. It is a ring: what runs off the end comes in
/// at the start, which is all that a seamless loop needs. Notes are mixed straight into the final samples to save memory.
/// </summary>
public sealed class Tape(float length)
{
    private const int Seed = 7;

    private readonly short[] samples = new short[ToFrames(length) * Sound.Channels];
    private readonly Random random = new(Seed);
    private float[] scratch = [];

    private int FrameCount => samples.Length / Sound.Channels;

    /// <summary>Adds a note at a time in seconds, held for some more. <paramref name="pan"/> runs from -1, left, to 1, right.</summary>
    public Tape Add(Voice voice, float frequency, float at, float held, float volume, float pan = 0)
    {
        var frames = ToFrames(held + voice.Release);
        if (scratch.Length < frames)
            scratch = new float[frames];

        var note = scratch.AsSpan(0, frames);
        voice.Render(note, frequency, random);

        var gain = volume * short.MaxValue * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        var frame = (ToFrames(at) + FrameCount) % FrameCount;
        foreach (var sample in note)
        {
            Mix(frame, gain * sample);
            frame = frame + 1 == FrameCount ? 0 : frame + 1;
        }

        return this;
    }

    /// <summary>Adds the named notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Tape Run(Voice voice, string notes, float at, float step, float held, float volume)
    {
        foreach (var (index, note) in Note.ParseAll(notes).Index())
            Add(voice, note.Frequency, at + index * step, held, volume);

        return this;
    }

    /// <summary>Finishes a loop: its start carries the echo of its end.</summary>
    public short[] ToLoop(float reverb)
    {
        var room = new Reverb();
        for (var frame = Math.Max(0, FrameCount - ToFrames(Reverb.Tail)); frame < FrameCount; frame++)
            room.Answer(Middle(frame));

        AddEchoes(room, reverb);
        return samples;
    }

    /// <summary>Finishes an effect: its last quarter fades out, so that the echo is not cut off.</summary>
    public short[] ToEffect(float reverb)
    {
        AddEchoes(new Reverb(), reverb);
        var fade = samples.Length / 4;
        for (var i = 0; i < fade; i++)
            samples[^(i + 1)] = (short)(samples[^(i + 1)] * i / fade);

        return samples;
    }

    private static int ToFrames(float seconds) => (int)Math.Round((double)seconds * Sound.SampleRate);

    private static short Clip(float sample) => (short)Math.Clamp(MathF.Round(sample), short.MinValue, short.MaxValue);

    private void AddEchoes(Reverb room, float level)
    {
        for (var frame = 0; frame < FrameCount; frame++)
            Mix(frame, level * room.Answer(Middle(frame)));
    }

    private float Middle(int frame) => (samples[2 * frame] + samples[2 * frame + 1]) / 2f;

    private void Mix(int frame, Vector2 sample)
    {
        samples[2 * frame] = Clip(samples[2 * frame] + sample.X);
        samples[2 * frame + 1] = Clip(samples[2 * frame + 1] + sample.Y);
    }
}

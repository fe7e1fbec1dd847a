namespace BeanToCup.Engine;

/// <summary>What the game wants heard. It only takes notes: whoever owns an audio device drains them once a frame.</summary>
public sealed class Speaker
{
    public const int Capacity = 16;

    private readonly SoundRequest[] pending = new SoundRequest[Capacity];
    private readonly Dictionary<Sound, double> restsUntil = new(Capacity);
    private int pendingCount;

    /// <summary>Scales music and effects alike, from 0 to 1.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Plays in a loop for as long as it is set.</summary>
    public Sound? Music { get; set; }

    /// <summary>Asks for an effect. Of several requests for one sound in a frame only the loudest is kept.</summary>
    public void Play(Sound sound, float volume = 1, float pitch = 1)
    {
        if (!(MasterVolume > 0 && volume > 0 && pitch > 0))
            return;

        var slot = 0;
        while (slot < pendingCount && pending[slot].Sound != sound)
            slot++;

        if (slot == Capacity || (slot < pendingCount && pending[slot].Volume >= volume))
            return;

        pending[slot] = new SoundRequest(sound, volume, pitch);
        pendingCount = Math.Max(pendingCount, slot + 1);
    }

    /// <summary>Hands over the requests since the last call, less those that repeat too soon. Valid until the next request.</summary>
    /// <param name="now">The listener's clock, in seconds.</param>
    public ReadOnlySpan<SoundRequest> Drain(double now)
    {
        var kept = 0;
        foreach (var request in pending.AsSpan(0, pendingCount))
        {
            if (restsUntil.TryGetValue(request.Sound, out var end) && now < end)
                continue;

            restsUntil[request.Sound] = now + request.Sound.RepeatGap;
            pending[kept++] = request;
        }

        pendingCount = 0;
        return pending.AsSpan(0, kept);
    }
}

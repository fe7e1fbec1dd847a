/*
 * Simulates short-lived motes and shows each one as a Particle through the indexer. Play, or being
 * enabled, leads to Begin, which resets the timers, joins the stage's Effects roster and emits the
 * burst. The stage then calls Advance each frame to move the motes, emit more and, once it has
 * been quiet for long enough, Rest. Rest clears the motes and leaves the roster, so an idle effect
 * costs no frame time.
 */
using System.Runtime.InteropServices;

namespace BeanToCup.Engine;

/// <summary>Emits particles at its object. Playing and stopping reach the effects on the objects below it as well.</summary>
public sealed class ParticleEffect(ParticleStyle style) : Component
{
    private readonly List<Mote> motes = [];
    private List<ParticleEffect>? family;
    private float age;
    /// <summary>
    /// Seconds since it stopped emitting, by which Advance tells that the last mote must be gone.
    /// </summary>
    private float quietTime;
    private float owed;

    public ParticleStyle Style { get; } = style;

    public bool PlaysOnEnable { get; init; }

    /// <summary>Switches its object off once the last particle has gone.</summary>
    public bool HidesWhenDone { get; init; }

    /// <summary>Emitting. An effect played while it is inactive begins when it is next enabled.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The canvas it is drawn on, if any.</summary>
    public Canvas? Canvas { get; private set; }

    public int Count => motes.Count;

    /// <summary>
    /// Searched for once, at the first Play or Stop, and then kept.
    /// </summary>
    private List<ParticleEffect> Family => family ??= Owner.GetAllInChildren<ParticleEffect>();

    public Particle this[int index]
    {
        get
        {
            var mote = motes[index];
            var share = mote.Age / mote.Life;
            var color = mote.Color with { A = mote.Color.A * Style.AlphaOverLife(share) };
            // For a following effect, motes hold offsets from the owner, so its movement carries
            // them along.
            var position = Style.FollowsOwner ? Owner.Position + mote.Position : mote.Position;
            return new Particle(position, mote.Size * Style.SizeOverLife(share), mote.Spin * mote.Age, color);
        }
    }

    /// <summary>Starts it again from its burst. An endless effect that is playing plays on.</summary>
    public void Play()
    {
        foreach (var effect in Family)
        {
            if (!effect.IsPlaying || float.IsFinite(effect.Style.Duration))
                effect.Begin();
        }
    }

    /// <summary>Emits no more; the particles in the air live out their lives.</summary>
    public void Stop()
    {
        foreach (var effect in Family)
            effect.IsPlaying = false;
    }

    internal void Advance()
    {
        var seconds = DeltaTime;
        age += seconds;
        // Can only switch emission off. With a duration of 0, the burst is all there is, as the
        // first step of any length ends it.
        IsPlaying &= age <= Style.Duration;
        quietTime = IsPlaying ? 0 : quietTime + seconds;
        MoveMotes(seconds);
        // Comes after the move, so that new motes are first drawn unaged, where they were born.
        if (IsPlaying)
            Emit(Style.Rate * seconds);
        // No mote outlives Life.Max, so none is left after that much quiet.
        if (quietTime <= Style.Life.Max)
            return;

        Rest();
        if (HidesWhenDone)
            SetActive(false);
    }

    protected override void OnCreate() => Canvas = Owner.GetInParents<Canvas>();

    protected override void OnEnable()
    {
        if (PlaysOnEnable || IsPlaying)
            Begin();
    }

    protected override void OnDisable() => Rest();

    private void Begin()
    {
        IsPlaying = true;
        // IsPlaying is already set, so a Play while not running is remembered, and OnEnable begins
        // it.
        if (!IsRunning)
            return;

        age = 0;
        quietTime = 0;
        owed = 0;
        Stage.Effects.Seat(this, true);
        Emit(Style.Burst);
    }

    private void Rest()
    {
        IsPlaying = false;
        motes.Clear();
        Stage.Effects.Seat(this, false);
    }

    private void Emit(float amount)
    {
        // Unwatched, it makes no motes and draws no chance, but Advance still keeps time, so the
        // effect ends as usual.
        if (!Stage.IsWatched)
            return;

        var random = Stage.CosmeticRandom;
        // Carries the fraction over between frames: at 0.6 a frame, the first emits none, the
        // second reaches 1.2, emits one and keeps 0.2.
        for (owed += amount; owed >= 1; owed--)
        {
            var rotation = Owner.Rotation;
            var origin = Style.FollowsOwner ? Vector3.Zero : Owner.Position;
            motes.Add(new Mote
            {
                Position = origin + Vector3.Transform(random.InsideCube() * Style.Volume, rotation),
                Velocity = Vector3.Transform(Style.Velocity + (random.InsideUnitSphere() * Style.Scatter), rotation),
                Life = random.Between(Style.Life.Min, Style.Life.Max),
                Size = random.Between(Style.Size.Min, Style.Size.Max),
                Spin = random.Between(-Style.Spin, Style.Spin),
                Color = random.Pick(Style.Colors),
            });
        }
    }

    private void MoveMotes(float seconds)
    {
        var all = CollectionsMarshal.AsSpan(motes);
        // Held at 0, since a drag of 5 over 0.25 seconds would give -0.25 and turn the motes back.
        var slowing = Math.Max(0, 1 - (Style.Drag * seconds));
        var kept = 0;
        foreach (ref var mote in all)
        {
            mote.Age += seconds;
            mote.Velocity = (mote.Velocity + (Style.Gravity * seconds)) * slowing;
            mote.Position += mote.Velocity * seconds;
            // Packs the survivors to the front in their order. The write index never passes the
            // mote being read, so none is overwritten unread, and SetCount then cuts off the tail.
            if (mote.Age < mote.Life)
                all[kept++] = mote;
        }

        CollectionsMarshal.SetCount(motes, kept);
    }

    /// <summary>
    /// A mutable struct, so MoveMotes must change it by reference in the list's own storage; a copy
    /// would lose the changes.
    /// </summary>
    private struct Mote
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Color Color;
        public float Age;
        public float Life;
        public float Size;
        public float Spin;
    }
}

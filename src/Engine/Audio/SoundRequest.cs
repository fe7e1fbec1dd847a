namespace BeanToCup.Engine;

/// <summary>One playing of an effect.</summary>
/// <param name="Sound">What to play.</param>
/// <param name="Volume">1 is as rendered.</param>
/// <param name="Pitch">The playing speed: 2 is an octave up.</param>
public readonly record struct SoundRequest(Sound Sound, float Volume, float Pitch);

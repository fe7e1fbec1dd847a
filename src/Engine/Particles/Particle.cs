namespace BeanToCup.Engine;

/// <summary>One particle as it is drawn.</summary>
/// <param name="Position">In the world, or on the screen canvas for an effect under one.</param>
/// <param name="Size">A mesh's scale, or a sprite's width.</param>
/// <param name="Angle">Degrees.</param>
/// <param name="Color">A mesh's paint, or a sprite's tint.</param>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);

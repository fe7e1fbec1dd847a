namespace BeanToCup.Engine;

/// <summary>A picture for the interface, described without pixels so that it is sharp at any size.</summary>
public abstract record Sprite;

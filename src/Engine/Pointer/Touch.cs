namespace BeanToCup.Engine;

/// <summary>A finger that is down. The mouse is one while its primary button is held.</summary>
public readonly record struct Touch(long Finger, Vector2 Position)
{
    public const long Mouse = -1;
}

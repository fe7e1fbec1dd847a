/*
 * Places a text across its area; Center, being zero, is the default.
 */
namespace BeanToCup.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}

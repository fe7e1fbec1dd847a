/*
 * Three strengths of touch feedback, one of which IVibrator.Impact plays.
 */
namespace BeanToCup.Engine;

public enum ImpactFeedback
{
    Light,
    Medium,
    Heavy,
}

/*
 * Gives scene objects short setters for position, rotation and scale, mostly as extension methods.
 * Those named Global write Position or Euler, and those named Local write LocalPosition,
 * LocalEuler or LocalScale. To change one axis, a setter reads the whole vector, copies it with
 * one component replaced and assigns the copy back, since the vector is a value and not a live
 * view of the object. SetActive and ColorString stand apart: they switch objects on or off and
 * wrap text in a colour tag.
 */
namespace Utilities;

/// <summary>One-line changes of an object's place. Set changes one axis and keeps the others; SetOnly zeroes the others.</summary>
public static class TransformUtility
{
    public static void SetActive(SceneObject target, bool toggle) => target.SetActive(toggle);

    /// <summary>
    /// Switches the objects in array order; an empty array changes nothing.
    /// </summary>
    public static void SetActive(SceneObject[] targets, bool toggle)
    {
        foreach (var target in targets)
            target.SetActive(toggle);
    }

    public static void ResetGlobalPos(this SceneObject target) => target.Position = Vector3.Zero;

    /// <summary>
    /// Takes X and Z from the other object but keeps its own height: an object at (1, 2, 3) sent to
    /// one at (7, 8, 9) ends at (7, 2, 9).
    /// </summary>
    public static void SetGlobalPosXZ(this SceneObject target, SceneObject targetPos) =>
        target.Position = targetPos.Position with { Y = target.Position.Y };

    public static void SetGlobalPosX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetGlobalPosY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    public static void SetGlobalPosZ(this SceneObject target, float z) => target.Position = target.Position with { Z = z };

    /// <summary>
    /// Zero here is measured from the parent, so a child lands on its parent's origin and not on
    /// the world's, as it would with ResetGlobalPos.
    /// </summary>
    public static void ResetLocalPos(this SceneObject target) => target.LocalPosition = Vector3.Zero;

    public static void SetLocalPosX(this SceneObject target, float x) => target.LocalPosition = target.LocalPosition with { X = x };

    public static void SetLocalPosY(this SceneObject target, float y) => target.LocalPosition = target.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this SceneObject target, float z) => target.LocalPosition = target.LocalPosition with { Z = z };

    /// <summary>
    /// From (4, 5, 6), the value 2 gives (2, 0, 0), where SetLocalPosX would give (2, 5, 6).
    /// </summary>
    public static void SetOnlyLocalPosX(this SceneObject target, float x) => target.LocalPosition = new Vector3(x, 0, 0);

    public static void SetOnlyLocalPosY(this SceneObject target, float y) => target.LocalPosition = new Vector3(0, y, 0);

    public static void SetOnlyLocalPosZ(this SceneObject target, float z) => target.LocalPosition = new Vector3(0, 0, z);

    public static void SetGlobalEulerX(this SceneObject target, float x) => target.Euler = target.Euler with { X = x };

    public static void SetGlobalEulerY(this SceneObject target, float y) => target.Euler = target.Euler with { Y = y };

    public static void SetGlobalEulerZ(this SceneObject target, float z) => target.Euler = target.Euler with { Z = z };

    /// <summary>
    /// Nothing is read first, so any turn about the other two axes is lost.
    /// </summary>
    public static void SetOnlyGlobalEulerX(this SceneObject target, float x) => target.Euler = new Vector3(x, 0, 0);

    public static void SetOnlyGlobalEulerY(this SceneObject target, float y) => target.Euler = new Vector3(0, y, 0);

    public static void SetOnlyGlobalEulerZ(this SceneObject target, float z) => target.Euler = new Vector3(0, 0, z);

    public static void ResetLocalRot(this SceneObject target) => target.LocalEuler = Vector3.Zero;

    public static void SetLocalEulerX(this SceneObject target, float x) => target.LocalEuler = target.LocalEuler with { X = x };

    /// <summary>
    /// Returns the vector that was assigned, since a C# assignment yields its right-hand value
    /// without reading the property again.
    /// </summary>
    public static Vector3 SetLocalEulerY(this SceneObject target, float y) => target.LocalEuler = target.LocalEuler with { Y = y };

    public static void SetLocalEulerZ(this SceneObject target, float z) => target.LocalEuler = target.LocalEuler with { Z = z };

    public static void SetOnlyLocalEulerX(this SceneObject target, float x) => target.LocalEuler = new Vector3(x, 0, 0);

    public static void SetOnlyLocalEulerY(this SceneObject target, float y) => target.LocalEuler = new Vector3(0, y, 0);

    public static void SetOnlyLocalEulerZ(this SceneObject target, float z) => target.LocalEuler = new Vector3(0, 0, z);

    /// <summary>
    /// The neutral scale is one on each axis; zero would shrink the object to nothing.
    /// </summary>
    public static void ResetScale(this SceneObject target) => target.LocalScale = Vector3.One;

    /// <summary>
    /// Replaces all three axes of the local scale, so a parent's own scale still counts on top of
    /// it.
    /// </summary>
    public static void SetScale(this SceneObject target, float x, float y, float z) => target.LocalScale = new Vector3(x, y, z);

    public static void SetLocalScaleX(this SceneObject target, float x) => target.LocalScale = target.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject target, float y) => target.LocalScale = target.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject target, float z) => target.LocalScale = target.LocalScale with { Z = z };

    /// <summary>
    /// The text goes in unchanged, so markup inside it stays in the result.
    /// </summary>
    public static string ColorString(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";
}

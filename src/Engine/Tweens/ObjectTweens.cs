/*
 * Turns a change of an object's position, scale or rotation into a run on the current stage's
 * TweenRunner. The two ends travel as Vector4s, and a static lambda writes the property from the
 * run's eased progress; it captures nothing, so it reads the object back through the run. World
 * moves write Position or Rotation, which work out the local value from the parent anew at each
 * write.
 */
namespace BeanToCup.Engine;

/// <summary>Tweens of an object's place. Each starts from where the object stands when it is called.</summary>
public static class ObjectTweens
{
    private const int X = 0;
    private const int Y = 1;

    public static Tween MoveTo(this SceneObject node, Vector3 position, float seconds) =>
        Start(node, node.Position, position, seconds, static (run, t) => run.Node.Position = run.At(t).AsVector3());

    /// <summary>
    /// Only Y comes from the tween. X and Z are read back at each write, so something else may move
    /// them meanwhile.
    /// </summary>
    public static Tween MoveYTo(this SceneObject node, float y, float seconds) =>
        Tween.Value(node, node.Position.Y, y, seconds, static (target, value) => target.Position = target.Position with { Y = value });

    public static Tween MoveLocalTo(this SceneObject node, Vector3 position, float seconds) =>
        Start(node, node.LocalPosition, position, seconds, static (run, t) => run.Node.LocalPosition = run.At(t).AsVector3());

    public static Tween MoveLocalXTo(this SceneObject node, float x, float seconds) => MoveAlong(node, X, x, seconds);

    public static Tween MoveLocalYTo(this SceneObject node, float y, float seconds) => MoveAlong(node, Y, y, seconds);

    /// <summary>One arc, rising <paramref name="height"/> above the straight line.</summary>
    public static Tween JumpTo(this SceneObject node, Vector3 position, float height, float seconds) => Start(
        node,
        node.Position,
        position,
        seconds,
        static (run, t) => run.Node.Position = run.At(t).AsVector3() + (Vector3.UnitY * (4 * run.Extra * t * (1 - t))),
        height).With(Ease.Linear);

    public static Tween ScaleTo(this SceneObject node, float uniform, float seconds) => node.ScaleTo(new Vector3(uniform), seconds);

    public static Tween ScaleTo(this SceneObject node, Vector3 scale, float seconds) =>
        Start(node, node.LocalScale, scale, seconds, static (run, t) => run.Node.LocalScale = run.At(t).AsVector3());

    /// <summary>
    /// The quaternions ride in Vector4s until Turn reads them back. Slerp takes the shorter way
    /// round: from yaw 0 to yaw 350 the object turns 10 degrees backwards.
    /// </summary>
    public static Tween RotateTo(this SceneObject node, Vector3 euler, float seconds) => Stage.Current.Tweens.Start(
        node, node.Rotation.AsVector4(), Angles.FromEuler(euler).AsVector4(), seconds, static (run, t) => run.Node.Rotation = Turn(run, t));

    public static Tween RotateLocalTo(this SceneObject node, Vector3 euler, float seconds) => Stage.Current.Tweens.Start(
        node,
        node.LocalRotation.AsVector4(),
        Angles.FromEuler(euler).AsVector4(),
        seconds,
        static (run, t) => run.Node.LocalRotation = Turn(run, t));

    /// <summary>Turns about the vertical axis to face a point. An object that stands on the point keeps its heading.</summary>
    public static Tween TurnTowards(this SceneObject node, Vector3 point, float seconds)
    {
        // Closer than this, the direction is too short to give a steady heading.
        const float onThePoint = 0.01f;
        var direction = (point - node.Position) with { Y = 0 };
        var yaw = direction.Length() < onThePoint ? node.Yaw : Angles.YawOf(direction);
        // Pitch and roll go to 0, so an object that keeps its heading is still levelled.
        return node.RotateTo(new Vector3(0, yaw, 0), seconds);
    }

    /// <summary>Stops every tween on the object where it stands. None calls back, and a routine that awaits one never resumes.</summary>
    public static void KillTweens(this SceneObject node) => Stage.Current.Tweens.Kill(node);

    /// <summary>
    /// The number fills all three components, so the write can read it from X whichever axis is
    /// meant; the axis itself travels in Extra. The other axes are read afresh at each write, so an
    /// X and a Y tween can run together.
    /// </summary>
    private static Tween MoveAlong(SceneObject node, int axis, float value, float seconds) => Start(
        node,
        new Vector3(node.LocalPosition[axis]),
        new Vector3(value),
        seconds,
        static (run, t) => run.Node.LocalPosition = run.Node.LocalPosition.WithElement((int)run.Extra, run.At(t).X),
        axis);

    /// <summary>
    /// At 1 the exact end is written, free of Slerp's rounding. An ease such as OutBack passes 1 on
    /// its way, and the turn then swings beyond its end.
    /// </summary>
    private static Quaternion Turn(TweenRun run, float t) =>
        t == 1 ? run.To.AsQuaternion() : Quaternion.Slerp(run.From.AsQuaternion(), run.To.AsQuaternion(), t);

    /// <summary>
    /// Extra reaches the write untouched by the easing. With a jump of height 2, halfway adds 4 * 2
    /// * 0.5 * 0.5 = 2, and both ends add 0.
    /// </summary>
    private static Tween Start(SceneObject node, Vector3 from, Vector3 to, float seconds, Action<TweenRun, float> write, float extra = 0) =>
        Stage.Current.Tweens.Start(node, from.AsVector4(), to.AsVector4(), seconds, write, extra);
}

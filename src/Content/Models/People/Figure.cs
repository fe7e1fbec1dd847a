namespace BeanToCup.Content;

/// <summary>A person's bones, posed in the words of a puppeteer. Angles are degrees; each call adds to the pose so far.</summary>
internal readonly ref struct Figure(Span<BonePose> bones)
{
    private const int Hips = 0, Torso = 1, Head = 2, LeftArm = 3, RightArm = 4, LeftLeg = 5, RightLeg = 6;

    private readonly Span<BonePose> bones = bones;

    public Figure Lift(float height)
    {
        bones[Hips].Offset.Y += height;
        return this;
    }

    /// <summary>The whole body, about the hips.</summary>
    public Figure Tip(float forward = 0, float turn = 0, float sideways = 0) => Turn(Hips, forward, turn, sideways);

    /// <summary>From the waist up.</summary>
    public Figure Lean(float forward = 0, float turn = 0, float sideways = 0) => Turn(Torso, forward, turn, sideways);

    public Figure Look(float down = 0, float left = 0, float tilt = 0) => Turn(Head, down, left, tilt);

    public Figure Left(float forward = 0, float outward = 0, float across = 0) => Turn(LeftArm, -forward, -across, outward);

    public Figure Right(float forward = 0, float outward = 0, float across = 0) => Turn(RightArm, -forward, across, -outward);

    public Figure Arms(float forward = 0, float outward = 0, float across = 0) =>
        Left(forward, outward, across).Right(forward, outward, across);

    /// <summary>How far each is swung forward.</summary>
    public Figure Legs(float left, float right) => Turn(LeftLeg, -left, 0, 0).Turn(RightLeg, -right, 0, 0);

    private Figure Turn(int bone, float x, float y, float z)
    {
        bones[bone].Euler += new Vector3(x, y, z);
        return this;
    }
}

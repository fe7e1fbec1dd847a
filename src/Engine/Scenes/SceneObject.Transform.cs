using System.Runtime.Intrinsics;

namespace BeanToCup.Engine;

// Angles are degrees. At yaw 0 an object faces +z, at yaw 90 it faces +x.
public sealed partial class SceneObject
{
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            if (IsSame(field, value))
                return;

            field = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            if (IsSame(field, value))
                return;

            field = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            if (IsSame(field, value))
                return;

            field = value;
            Moved();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Setting it also levels the object.</summary>
    public float LocalYaw
    {
        get => LocalEuler.Y;
        set => LocalRotation = Angles.FromYaw(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition + Origin, Parent.WorldMatrix);
        set
        {
            if (Parent is null || Parent.WorldMatrix.IsIdentity)
                LocalPosition = value - Origin;
            else if (Matrix4x4.Invert(Parent.WorldMatrix, out var toLocal)) // Under a parent at scale 0 every place is the same.
                LocalPosition = Vector3.Transform(value, toLocal) - Origin;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>Setting it also levels the object.</summary>
    public float Yaw
    {
        get => Euler.Y;
        set => Rotation = Angles.FromYaw(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(LocalRotation);
            var place = new Vector4(LocalPosition + Origin, 1);
            return Matrix4x4.Create(turn.X * LocalScale.X, turn.Y * LocalScale.Y, turn.Z * LocalScale.Z, place);
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
                RefreshMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>The point of the parent that the local position counts from: an interface element's anchor.</summary>
    internal Vector3 Origin
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    }

    /// <summary>The head of a chain of the world meshes on this object, which are told when it moves.</summary>
    internal MeshRenderer? FirstRenderer { get; set; }

    public void SetScale(float uniform) => LocalScale = new Vector3(uniform);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Steps straight towards a point without passing it.</summary>
    public void MoveTowards(Vector3 target, float distance)
    {
        var from = Position;
        var remaining = Vector3.Distance(from, target);
        Position = remaining <= distance ? target : Vector3.Lerp(from, target, distance / remaining);
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(Position, point);

    /// <summary>
    /// Bit for bit, so that a zero of the other sign still counts as a change. Animations and paths set most values to what they
    /// were, and each real change sends every mesh below to be measured again for drawing.
    /// </summary>
    private static bool IsSame(Vector3 a, Vector3 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private static bool IsSame(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    private void RefreshMatrix()
    {
        isMatrixStale = false;
        if (Parent is null)
            worldMatrix = LocalMatrix;
        else
            worldMatrix = LocalMatrix * Parent.WorldMatrix;
    }

    private void Moved()
    {
        // Everything under a stale object is stale already.
        if (isMatrixStale)
            return;

        isMatrixStale = true;
        FirstRenderer?.OwnerMoved();
        foreach (var child in Children)
            child.Moved();
    }
}

namespace Crustworks.Engine;

/// <summary>An object's place in its tree and in space. World matrices are recomputed only when something moved.</summary>
public partial class Transform
{
    Vector3 localPosition;
    Matrix4x4 world;
    bool isStale = true;

    internal Transform() { }

    public SceneObject Object { get; internal set; } = null!;
    public string Name => Object.Name;
    public bool IsAlive => Object.IsAlive;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return ref world;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of all scales up the tree; exact unless a rotated child sits under an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : default;

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Look(worldPoint - Position);

    /// <summary>Turns about one of the transform's own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.About(localAxis, degrees));

    void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        MarkStale();
    }

    void MarkStale()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    void Recompute()
    {
        world = Matrix4x4.CreateFromQuaternion(LocalRotation);
        world.X *= LocalScale.X;
        world.Y *= LocalScale.Y;
        world.Z *= LocalScale.Z;
        world.Translation = localPosition;
        if (Parent is not null)
            world *= Parent.LocalToWorld;
        isStale = false;
    }
}

using static Crustworks.Content.Anatomy;

namespace Crustworks.Content;

/// <summary>A jointed person under an object. Clips move the body and the limbs; <see cref="Glancing"/> turns the stance and the head.</summary>
sealed class Figure
{
    public Figure(SceneObject root, Person person)
    {
        Stance = root.AddChild("Stance").Transform;
        Body = Part(Stance, "Body", default, person.Top, person.TopColor);
        Head = Part(Body, "Head", HeadCenter, person.Head, person.HeadColor);
        Head.LocalRotation = Rotations.Euler(HeadTilt, 0, 0);

        var mirror = new Vector3(-1, 1, 1);
        RightArm = Part(Body, "Right Arm", RightShoulder, BodyModels.Arm, person.Skin);
        LeftArm = Part(Body, "Left Arm", RightShoulder * mirror, BodyModels.Arm, person.Skin);
        RightLeg = Part(Stance, "Right Leg", RightHip, BodyModels.Leg, person.LegColor);
        LeftLeg = Part(Stance, "Left Leg", RightHip * mirror, BodyModels.Leg, person.LegColor);

        // Turned round, so that the picture on a box is upright while its carrier faces the camera.
        Stack = root.AddChild("Stack Position", Hands).Transform;
        Stack.LocalRotation = Rotations.Euler(0, 180, 0);
    }

    public Transform Stance { get; }
    public Transform Body { get; }
    public Transform Head { get; }
    public Transform RightArm { get; }
    public Transform LeftArm { get; }
    public Transform RightLeg { get; }
    public Transform LeftLeg { get; }
    public Transform Stack { get; }

    static Transform Part(Transform parent, string name, Vector3 joint, Mesh mesh, Color color) =>
        parent.Object.AddChild(name, joint).Add(new MeshRenderer(mesh) { Accent = color }).Transform;
}

using static Crustworks.Content.FloorPlan;

namespace Crustworks.Content;

/// <summary>Where the delivery table, the delivery boy's route and the take-away stand. People stand north of things, to face the camera.</summary>
public static class DeliveryPlan
{
    public const float TableHeight = 0.9f;
    public const float WallLine = FrontWall - WallThickness / 2;
    public const float DoorX = (DeliveryDoorLeft + DeliveryDoorRight) / 2, CounterX = (CounterLeft + CounterRight) / 2;
    public const float QueueSpacing = 1.35f;

    /// <summary>From the middle of the counter to either queue.</summary>
    public const float QueueOffset = 1.5f;

    public static readonly Vector3 Table = new(LinePitch / 2, 0, -4.5f);
    public static readonly Vector3 BoyWaiting = new(3.1f, 0, -1.9f);

    /// <summary>The delivery boy leaves by the first three points, returns by the third, second and fourth, and backs into his place.</summary>
    public static readonly IReadOnlyList<Vector3> Route = [new(0.6f, 0, -2.6f), new(-3.7f, 0, -2.7f), new(-4.8f, 0, -11.9f), new(1.8f, 0, -2.9f)];

    /// <summary>Far enough inside that the door posts never stand in front of its lettering.</summary>
    public static readonly Vector3 DoorMat = new(DoorX, 0, WallLine + 2.3f);

    /// <summary>The middle of the scooter's cargo box, which lies under the boy's stack at the end of his way out.</summary>
    public static readonly Vector3 Scooter = new(-4.9f, 0, -13.05f);

    public static readonly Vector3 Counter = new(CounterX, 0, WallLine);
    public static readonly Vector3 BackBar = new(CounterX, 0, -5.2f);
    public static readonly Vector3 WorkerPickUp = new(5.7f, 0, -6.4f);
    public static readonly Vector3 WorkerSide = new(CounterX, 0, -8.2f);
    public static readonly Vector3 CustomerSide = new(CounterX, 0, -10.5f);

    /// <summary>Customers appear and vanish under the roof of the station.</summary>
    public static readonly Vector3 CustomerSpawn = new(CounterX, 0, -17.2f);

    public static readonly Vector3 Station = new(CounterX, 0, -17.8f);
}

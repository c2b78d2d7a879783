namespace Crustworks.Content;

/// <summary>The measurements of a production line, from its root. The belt runs down the z axis towards the viewer.</summary>
public static class LineLayout
{
    public const float BeltTop = 0.7f, BeltWidth = 1.08f, RailWidth = 0.15f;

    /// <summary>Trays appear inside the dispenser and leave at the belt's near end.</summary>
    public const float StartZ = 20.1f, EndZ = 0.3f;

    /// <summary>Where each machine stands along the belt.</summary>
    public const float DispenserZ = 20.2f, DoughZ = 17.55f, RollerZ = 15.6f, PressZ = 13.45f, SauceZ = 11.55f, ToppingZ = 9.3f,
        OvenZ = 7.05f, CutterZ = 4.75f, BinZ = 3.25f, BoxerZ = 1.9f;

    /// <summary>The middle of the chute that takes the boxes off the belt.</summary>
    public const float ChuteZ = -0.68f;

    /// <summary>The middles of the machines' bodies and of the price buttons.</summary>
    public const float BodyX = 1.55f, ButtonX = -2.3f;

    /// <summary>The lowest point of a tool that waits above the belt; a ball of dough passes under it.</summary>
    public const float ToolRest = BeltTop + 0.62f;

    /// <summary>How far a tool sinks into the pizza that it works on.</summary>
    public const float ToolSink = 0.02f;

    /// <summary>The top of the mat on which the line stands.</summary>
    public const float MatTop = 0.03f;
}

/*
 * Plays machine actions as routines spread over several frames. TriggerMachineAction picks one by
 * the machine's type, stops the machine's earlier one and starts it; the machine view holds the
 * state they share, such as the time of the last action and the rest position. Punch moves a node
 * down and back, Pour and PlayEffect show parts for a moment, and Swallow shrinks a tray into the
 * dump and returns it to the pool. SpinMachines turns unlocked machines apart from all this.
 */
namespace Crustworks.Game;

// The short animations that a machine plays when it works on a tray.
public sealed partial class PizzaLineController
{
    const float ActionCooldown = 0.08f;
    const float EffectDuration = 0.35f;
    /// <summary>
    /// The way down and the way back take this long each, so a punch lasts at least 0.16 seconds
    /// and the next action can cut into it after 0.08.
    /// </summary>
    const float PunchDuration = 0.08f;
    const float PunchDepth = 0.2f;
    const float MinPunchTravel = 0.03f;

    public void TriggerMachineAction(PizzaMachineView machine, PizzaRuntimeItem tray)
    {
        var now = Time.Now;
        // A tray that comes within 0.08 seconds of the machine's last action gets none, and a
        // machine without a node has nothing to animate.
        if (now - machine.LastActionTime < ActionCooldown || machine.ActionNode is not { } node)
            return;
        machine.LastActionTime = now;

        // These calls only create the routines; their code does not run before StartRoutine, so
        // the old action can still be stopped first.
        var action = machine.Type switch
        {
            PizzaMachineType.Dough or PizzaMachineType.Pressing or PizzaMachineType.Table or PizzaMachineType.Dump => Punch(machine, node, tray),
            PizzaMachineType.Sauce when machine.ActionChildren.Length > 0 => Pour(machine),
            PizzaMachineType.Topping or PizzaMachineType.Baking => PlayEffect(machine, node.Object),
            _ => null,
        };
        if (action is null)
            return;

        // The new action takes over, so that the end of the old one neither moves nor hides anything in its middle.
        machine.RunningAction?.Stop();
        machine.RunningAction = StartRoutine(action);
    }

    void SpinMachines(float deltaTime)
    {
        foreach (var machine in machines)
        {
            if (machine.ContinuousRotation && IsUnlocked(machine))
                machine.ActionNode?.Rotate(machine.ContinuousRotationAxis, machine.ContinuousRotationSpeed * deltaTime);
        }
    }

    static IEnumerable<Wait> Punch(PizzaMachineView machine, Transform node, PizzaRuntimeItem tray)
    {
        ShowActionChildren(machine, true);

        // The node may still be on its way back from the last punch, so where it is says nothing about its rest.
        var (start, rest) = (node.Position, node.Parent!.ToWorld(machine.ActionRestLocalPosition));
        // The node's lower edge goes slightly into the top of the tray. With the rest at 1, a tray
        // top of 0.6, an offset of 0.2 and a sink of 0.05 the node stops at 0.75. A tray top of
        // 0.9 would give 1.05, above the rest, so the least travel makes it 0.97. Without visible
        // bounds it goes to 0.8.
        var down = rest with
        {
            Y = Renderer.BoundsOf(tray.Root, includeHidden: false) is { } trayBounds
                ? Math.Min(rest.Y - MinPunchTravel, trayBounds.Max.Y + machine.ActionBottomOffset - machine.ActionContactSink)
                : rest.Y - PunchDepth,
        };
        for (var elapsed = 0f; elapsed < PunchDuration;)
        {
            node.Position = Vector3.Lerp(start, down, Advance(ref elapsed, PunchDuration));
            yield return Wait.Frame;
        }
        for (var elapsed = 0f; elapsed < PunchDuration;)
        {
            node.Position = Vector3.Lerp(down, rest, Advance(ref elapsed, PunchDuration));
            yield return Wait.Frame;
        }

        // Restores the exact local rest, even if the parent has moved since the world positions
        // were taken.
        node.LocalPosition = machine.ActionRestLocalPosition;
        ShowActionChildren(machine, false);
    }

    static IEnumerable<Wait> Pour(PizzaMachineView machine)
    {
        ShowActionChildren(machine, true);
        yield return Wait.Seconds(EffectDuration);
        ShowActionChildren(machine, false);
    }

    static IEnumerable<Wait> PlayEffect(PizzaMachineView machine, SceneObject effect)
    {
        effect.SetActive(true);
        // Clearing first lets the effect start afresh when it replaces one that was cut short.
        foreach (var emitter in machine.ActionEmitters)
        {
            emitter.Clear();
            emitter.Play();
        }
        yield return Wait.Seconds(EffectDuration);
        effect.SetActive(false);
    }

    IEnumerable<Wait> Swallow(PizzaMachineView dump, PizzaRuntimeItem tray)
    {
        yield return Wait.Frame;
        var transform = tray.Root.Transform;
        if ((dump.PayloadNode ?? dump.ActionNode) is { } mouth)
            transform.SetParent(mouth, keepWorldPlacement: true);

        // Read after the change of parent, which alters the local values. Scaling the starting
        // values toward zero draws the tray into the mouth: at half time it is halfway there and
        // half its size.
        var (position, scale) = (transform.LocalPosition, transform.LocalScale);
        for (var elapsed = 0f; elapsed < EffectDuration;)
        {
            var left = 1 - Advance(ref elapsed, EffectDuration);
            (transform.LocalPosition, transform.LocalScale) = (position * left, scale * left);
            yield return Wait.Frame;
        }
        // The release comes last because the routine moves the tray up to this point; the tray
        // arrives with a local scale of zero.
        trayPool?.Release(tray);
    }

    /// <summary>Adds this frame's time and returns the fraction of the duration that has passed.</summary>
    static float Advance(ref float elapsed, float duration) => Maths.Clamp01((elapsed += Time.Delta) / duration);

    static void ShowActionChildren(PizzaMachineView machine, bool shown)
    {
        foreach (var child in machine.ActionChildren)
            child.Object.SetActive(shown);
    }
}

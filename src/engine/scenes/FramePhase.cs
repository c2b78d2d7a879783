/*
 * Marks per-frame lists as single bits, which Lifecycle shifts into indices.
 */
namespace Crustworks.Engine;

[Flags]
enum FramePhase
{
    None = 0,
    Step = 1,
    Animate = 2,
    /// <summary>
    /// Shifted right once, 4 gives 2, the last list's index.
    /// </summary>
    Late = 4,
}

/*
 * Names the curves that Easing.At computes; Linear takes its default arm.
 */
namespace Crustworks.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
}

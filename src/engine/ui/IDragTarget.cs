namespace Crustworks.Engine;

/// <summary>A UI component that follows a pointer pressed on or below its object. A drag takes the click away from a button inside it.</summary>
public interface IDragTarget
{
    void OnPress(Vector2 screenPoint);

    void OnDrag(Vector2 screenPoint);

    void OnRelease(Vector2 screenPoint);

    void OnWheel(float notches) { }
}

namespace Crustworks.Engine;

/// <summary>A rich-text label, in the UI or in the world.</summary>
public interface ITextView
{
    string Text { get; set; }
    SceneObject Object { get; }
}

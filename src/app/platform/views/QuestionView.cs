namespace Crustworks.Platform;

/// <summary>A dialog that asks for a yes or a no.</summary>
public sealed record QuestionView(SceneObject Root, Signal<bool> Answered);

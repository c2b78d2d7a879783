namespace Crustworks.Platform;

/// <summary>A full-screen sample ad, which takes every click on the screen.</summary>
public sealed record AdCardView(SceneObject Root, Signal CloseClicked, Action<float> ShowSecondsLeft);

namespace Crustworks.Engine;

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Object) where T : Component
{
    /// <inheritdoc cref="Template.Build"/>
    public new T Build() => base.Build().Get<T>()!;

    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Get<T>()!;
}

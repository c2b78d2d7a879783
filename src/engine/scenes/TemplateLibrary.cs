namespace Crustworks.Engine;

/// <summary>Loads templates by address. A template stays loaded until every load of it, and every instance made here, has been released.</summary>
public sealed class TemplateLibrary
{
    readonly IReadOnlyDictionary<string, Func<SceneObject>> catalog;
    readonly Dictionary<string, (Template Template, int References)> loaded = [];
    readonly Dictionary<SceneObject, Template> instances = [];

    internal TemplateLibrary(IReadOnlyDictionary<string, Func<SceneObject>> catalog) => this.catalog = catalog;

    public bool IsLoaded(string address) => loaded.ContainsKey(address);

    public Template Load(string address)
    {
        if (!catalog.TryGetValue(address, out var build))
            throw new InvalidOperationException($"There is no template at '{address}'.");
        var (template, references) = loaded.TryGetValue(address, out var entry) ? entry : (new Template(build), 0);
        loaded[address] = (template, references + 1);
        return template;
    }

    /// <summary>Gives back one load; a template that did not come from here is left alone.</summary>
    public void Release(Template template)
    {
        if (loaded.FirstOrDefault(entry => entry.Value.Template == template) is not ({ } address, var (_, references)))
            return;
        if (references > 1)
            loaded[address] = (template, references - 1);
        else
            loaded.Remove(address);
    }

    /// <summary>A live copy that holds its template until <see cref="ReleaseInstance"/>.</summary>
    public SceneObject Instantiate(string address, Transform? parent = null)
    {
        var template = Load(address);
        var instance = template.Instantiate(parent);
        instances.Add(instance, template);
        return instance;
    }

    /// <summary>Destroys an instance and gives back its load; an object that did not come from here is left alone.</summary>
    public void ReleaseInstance(SceneObject instance)
    {
        if (!instances.Remove(instance, out var template))
            return;
        instance.Destroy();
        Release(template);
    }
}

using System.Numerics;
using Platform.Logging;
using Platform.Scene;

namespace Platform.Assets;

/// <summary>Template use through the engine: instantiate a <see cref="Template"/> field, read a template's values.</summary>
public static class TemplateEngineExtensions
{
    /// <summary>Instantiates the referenced template; null (logged) for a null reference or a template that cannot be made.</summary>
    public static GameObject? Instantiate(this Engine engine, Template? template, Vector2? position = null, Transform? parent = null)
    {
        if (template == null)
        {
            Log.Error("instantiate: the template reference is empty");
            return null;
        }
        return engine.Instantiate(template.Path, position, parent);
    }

    /// <summary>A detached copy of the template's first <typeparamref name="T"/> (see <see cref="TemplateStore.ReadComponent{T}"/>).</summary>
    public static T? ReadComponent<T>(this Engine engine, string templatePath) where T : Component
    {
        if (engine.Templates is TemplateStore store) return store.ReadComponent<T>(templatePath);
        Log.Error($"no template store: cannot read {typeof(T).Name} from '{templatePath}'");
        return null;
    }

    /// <summary>
    /// A detached copy of the first component of the template's root that is a <typeparamref name="T"/> (see
    /// <see cref="TemplateStore.ReadRootComponent{T}"/>); null, unlogged, without one or without a template store.
    /// </summary>
    public static T? ReadRootComponent<T>(this Engine engine, Template? template) where T : class
        => template != null && engine.Templates is TemplateStore store ? store.ReadRootComponent<T>(template.Path) : null;

    public static T? ReadComponent<T>(this Engine engine, Template? template) where T : Component
    {
        if (template != null) return engine.ReadComponent<T>(template.Path);
        Log.Error($"read {typeof(T).Name}: the template reference is empty");
        return null;
    }
}

using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// Base of everything drawn in the world. Drawables sort by (layer, order, creation order), or by their
/// <see cref="SortingGroup"/> first; a higher layer or order draws in front.
/// </summary>
public abstract class Renderer : Component
{
    internal int RegistryIndex = -1;
    internal bool DrawFailed;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    protected sealed override void OnEnable()
    {
        RenderRegistry.For(Engine).Add(this);
        OnRendererEnabled();
    }

    protected sealed override void OnDisable()
    {
        RenderRegistry.For(Engine).Remove(this);
        OnRendererDisabled();
    }

    private protected virtual void OnRendererEnabled() { }
    private protected virtual void OnRendererDisabled() { }

    /// <summary>
    /// What the drawable shows, when it can say it in full (a plain sprite can; an armature, whose pose moves, cannot):
    /// a backdrop is kept as a picture only while every drawable in it shows the same.
    /// </summary>
    internal virtual bool Look(out StillLook look)
    {
        look = default;
        return false;
    }

    /// <summary>Draws the current state; called after the frame's update steps and must not change game state.</summary>
    protected internal abstract void Draw(DrawContext ctx);
}

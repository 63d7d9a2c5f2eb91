using System.Runtime.CompilerServices;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// The drawables and cameras of one engine, kept up to date by their enable and disable hooks so a frame never
/// searches the whole scene for what to draw.
/// </summary>
internal sealed class RenderRegistry
{
    private static readonly ConditionalWeakTable<Engine, RenderRegistry> Table = new();

    private readonly List<Renderer> _renderers = new();
    private readonly List<Camera> _cameras = new();

    public static RenderRegistry For(Engine engine) => Table.GetValue(engine, static _ => new RenderRegistry());

    public List<Renderer> Renderers => _renderers;
    public List<Camera> Cameras => _cameras;

    /// <summary>Reused from frame to frame: the sort buffer and the drawing scratch space.</summary>
    internal DrawEntry[] Entries = new DrawEntry[64];
    internal readonly DrawContext Context = new();
    internal readonly Backdrop Backdrop = new();

    /// <summary>How many times the still backdrop was drawn anew into the painter's kept picture.</summary>
    public long BackdropRedraws => Backdrop.Redraws;

    public void Add(Renderer r)
    {
        if (r.RegistryIndex >= 0) return;
        r.RegistryIndex = _renderers.Count;
        _renderers.Add(r);
    }

    // Swap-remove: draw order comes from the sort keys, not from the list.
    public void Remove(Renderer r)
    {
        var i = r.RegistryIndex;
        if (i < 0 || i >= _renderers.Count || _renderers[i] != r) return;
        var last = _renderers[^1];
        _renderers[i] = last;
        last.RegistryIndex = i;
        _renderers.RemoveAt(_renderers.Count - 1);
        r.RegistryIndex = -1;
    }

    public void AddCamera(Camera c)
    {
        if (!_cameras.Contains(c)) _cameras.Add(c);
    }

    public void RemoveCamera(Camera c) => _cameras.Remove(c);
}

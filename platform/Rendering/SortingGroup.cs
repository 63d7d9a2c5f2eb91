using Platform.Scene;

namespace Platform.Rendering;

/// <summary>
/// Makes every drawable on this object and below it sort as one unit at this group's layer and order (a unit and
/// its parts, an armature and its badges); inside the group they sort by their own layer and order.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The nearest group on the object or an ancestor.</summary>
    internal static SortingGroup? Of(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var g = p.GameObject.GetComponent<SortingGroup>();
            if (g != null && g.Enabled) return g;
        }
        return null;
    }
}

using Platform.Scene;

namespace Platform.UI;

/// <summary>Lookups inside a widget's own branch, for parts that layout data names instead of linking.</summary>
internal static class UiHierarchy
{
    /// <summary>The first descendant with this name, depth first in sibling order.</summary>
    public static GameObject? FindDescendant(GameObject root, string name)
    {
        foreach (var child in root.Transform.Children)
        {
            if (child.GameObject.Name == name) return child.GameObject;
            if (FindDescendant(child.GameObject, name) is { } deeper) return deeper;
        }
        return null;
    }
}

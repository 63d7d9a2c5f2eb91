/*
 * Fills and outlines each active collider's bounds as a screen-space box through the main camera,
 * drawing nothing when there is none.
 */
using System.Numerics;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scene;
using Raylib_cs;
using RColor = Raylib_cs.Color;

namespace Platform.Window;

/// <summary>Draws every collider of the scene as a coloured box: the picture before sprites exist.</summary>
internal static class DebugDraw
{
    public static void Boxes(Engine engine)
    {
        var cam = Camera.Main(engine);
        if (cam == null) return;
        foreach (var c in engine.Physics.All)
        {
            if (!c.IsActiveAndEnabled) continue;
            var (min, max) = c.Bounds;
            // Screen y grows downward, so the box's highest world y gives the top edge; pairing
            // min.X with max.Y keeps width and height positive.
            var a = cam.WorldToScreen(new Vector2(min.X, max.Y));
            var b = cam.WorldToScreen(new Vector2(max.X, min.Y));
            // Equal names share a colour within a run; each channel stays within 80 to 239,
            // lighter than the outline.
            var h = (uint)c.GameObject.Name.GetHashCode();
            var col = new RColor((byte)(80 + h % 160), (byte)(80 + (h >> 8) % 160), (byte)(80 + (h >> 16) % 160), (byte)255);
            var rect = new Rectangle(a.X, a.Y, b.X - a.X, b.Y - a.Y);
            Raylib.DrawRectangleRec(rect, col);
            Raylib.DrawRectangleLinesEx(rect, 2, new RColor(20, 20, 20, 255));
        }
    }
}

using System.Numerics;
using Platform.Rendering;
using Platform.Scene;
using Platform.Text;
using Platform.UI;

namespace Game.Tests.Frontend.Layout;

/// <summary>
/// What a player would see as a broken layout in one panel: two of its buttons overlapping, or a button whose middle
/// lies outside the box it stands on (the nearest drawn rectangle above it; a corner badge may hang over its edge)
/// or off the screen.
/// </summary>
internal static class LayoutCheck
{
    /// <summary>Overlaps of less than this many pixels each way are the anti-aliased edges of neighbours.</summary>
    public const float Slack = 2f;

    public static List<string> Faults(Engine engine, GameObject panel, Func<GameObject, bool>? skip = null)
    {
        engine.Ui.Raycast(engine, Vector2.Zero); // lays the UI out as of now
        var buttons = new List<(GameObject Go, RectF Box)>();
        Collect(engine, panel.Transform, buttons, skip);
        var faults = new List<string>();
        var screen = new RectF(0, 0, engine.ScreenSize.X, engine.ScreenSize.Y);
        for (var i = 0; i < buttons.Count; i++)
        {
            var (go, box) = buttons[i];
            if (!Inside(screen, box.Center, 0)) faults.Add($"{Name(go)} lies off the screen");
            else if (Container(engine, go) is var (holder, hbox) && !Inside(hbox, box.Center, 1))
                faults.Add($"{Name(go)} leaves {Name(holder)}");
            for (var j = i + 1; j < buttons.Count; j++)
                if (Overlap(box, buttons[j].Box)) faults.Add($"{Name(go)} overlaps {Name(buttons[j].Go)}");
        }
        return faults;
    }

    /// <summary>
    /// Text a player cannot read: a label's drawn lines (wrapped and measured as the window draws them, in the game's
    /// font) running off the screen or out of the box it stands on, covering another label's lines, or covering a
    /// button it is not part of. A graphic marked <see cref="Graphic.Overlay"/> (or under one) may overlap.
    /// </summary>
    public static List<string> TextFaults(Engine engine, GameObject panel, Func<GameObject, bool>? skip = null)
    {
        engine.Ui.Raycast(engine, Vector2.Zero);
        var buttons = new List<(GameObject Go, RectF Box)>();
        Collect(engine, panel.Transform, buttons, skip);
        var texts = new List<(Label Label, GameObject? Button, bool Overlay, List<RectF> Lines)>();
        CollectText(engine, panel.Transform, null, false, texts, skip);
        var faults = new List<string>();
        var screen = new RectF(0, 0, engine.ScreenSize.X, engine.ScreenSize.Y);
        for (var i = 0; i < texts.Count; i++)
        {
            var (label, button, overlay, lines) = texts[i];
            var go = label.GameObject;
            foreach (var line in lines)
            {
                if (!Within(screen, line)) faults.Add($"{Name(go)} \"{label.Text}\" runs off the screen");
                else if (!overlay && TextContainer(engine, go) is var (holder, hbox) && !Within(hbox, line))
                    faults.Add($"{Name(go)} \"{label.Text}\" runs out of {Name(holder)}");
            }
            if (overlay) continue;
            foreach (var (b, box) in buttons)
                if (b != button && lines.Any(l => Overlap(l, box))) faults.Add($"{Name(go)} \"{label.Text}\" covers {Name(b)}");
            for (var j = i + 1; j < texts.Count; j++)
                if (!texts[j].Overlay && lines.Any(l => texts[j].Lines.Any(m => Overlap(l, m))))
                    faults.Add($"{Name(go)} \"{label.Text}\" covers {Name(texts[j].Label.GameObject)} \"{texts[j].Label.Text}\"");
        }
        return faults;
    }

    private static void CollectText(Engine engine, Transform t, GameObject? button, bool overlay,
        List<(Label, GameObject?, bool, List<RectF>)> into, Func<GameObject, bool>? skip)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || skip?.Invoke(go) == true) return;
        if (go.GetComponent<Selectable>() is { } s && s.IsInteractable()) button = go;
        if (go.GetComponent<Graphic>() is { Overlay: true }) overlay = true;
        if (go.GetComponent<Label>() is { } label && label.Text.Length > 0 && label.Color.A > 0.05f && engine.Ui.TryGetElement(go, out var el)
            && FontMetrics.Game is { } font)
        {
            var px = label.FontSize * el.PixelScale.Y;
            var box = el.ScreenBounds;
            var lines = TextLayout.Wrap(label.Text, box.Width, text => font.Measure(text, px), label.Wrap);
            var origins = TextLayout.Place(lines, box, px * label.LineSpacing, label.Alignment, label.VerticalAlignment);
            var ink = new List<RectF>();
            // The ink of a line: its glyphs' width, the band between cap height and baseline.
            for (var i = 0; i < lines.Count; i++)
                if (lines[i].Text.Trim().Length > 0) ink.Add(new RectF(origins[i].X, origins[i].Y + 0.2f * px, lines[i].Width, 0.65f * px));
            into.Add((label, button, overlay, ink));
        }
        foreach (var child in t.Children) CollectText(engine, child, button, overlay, into, skip);
    }

    /// <summary>The box a label stands on: its button, or the nearest drawn rectangle above it.</summary>
    private static (GameObject, RectF)? TextContainer(Engine engine, GameObject go)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Selectable>() is { } s && s.IsInteractable() && engine.Ui.TryGetElement(t.GameObject, out var el))
                return (t.GameObject, el.ScreenBounds);
        return Container(engine, go);
    }

    private static bool Within(RectF box, RectF r)
        => r.X >= box.X - Slack && r.Right <= box.Right + Slack && r.Y >= box.Y - Slack && r.Bottom <= box.Bottom + Slack;

    /// <summary>The interactable buttons under a root, with their boxes on the screen as laid out now.</summary>
    public static List<(GameObject Go, RectF Box)> Buttons(Engine engine, GameObject root)
    {
        engine.Ui.Raycast(engine, Vector2.Zero);
        var buttons = new List<(GameObject, RectF)>();
        Collect(engine, root.Transform, buttons, null);
        return buttons;
    }

    /// <summary>Each button of the later panel that lies where a button of the earlier one was.</summary>
    public static List<string> Shared(List<(GameObject Go, RectF Box)> before, List<(GameObject Go, RectF Box)> after)
    {
        var faults = new List<string>();
        foreach (var (a, boxA) in after)
            foreach (var (b, boxB) in before)
                if (Overlap(boxA, boxB)) faults.Add($"{Name(a)} lies where {Name(b)} was");
        return faults;
    }

    private static void Collect(Engine engine, Transform t, List<(GameObject, RectF)> into, Func<GameObject, bool>? skip)
    {
        if (!t.GameObject.ActiveInHierarchy || skip?.Invoke(t.GameObject) == true) return;
        if (t.GameObject.GetComponent<Selectable>() is { } s && s.IsInteractable() && engine.Ui.TryGetElement(t.GameObject, out var el))
        {
            into.Add((t.GameObject, el.ScreenBounds));
            return; // a button's own parts are the button
        }
        foreach (var child in t.Children) Collect(engine, child, into, skip);
    }

    /// <summary>The nearest ancestor that draws a rectangle of its own: the box the button stands on.</summary>
    private static (GameObject, RectF)? Container(Engine engine, GameObject go)
    {
        for (var t = go.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<Image>() is not { } image || image.Color.A < 0.5f) continue;
            if (!engine.Ui.TryGetElement(t.GameObject, out var el)) continue;
            // A full-screen dimmer is the screen, not a box.
            if (el.ScreenBounds.Width >= engine.ScreenSize.X - 1 && el.ScreenBounds.Height >= engine.ScreenSize.Y - 1) return null;
            return (t.GameObject, el.ScreenBounds);
        }
        return null;
    }

    private static bool Inside(RectF box, Vector2 p, float margin)
        => p.X > box.X + margin && p.X < box.Right - margin && p.Y > box.Y + margin && p.Y < box.Bottom - margin;

    private static bool Overlap(RectF a, RectF b)
        => MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X) > Slack && MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y) > Slack;

    private static string Name(GameObject go)
    {
        var path = go.Name;
        for (var t = go.Transform.Parent; t != null && t.Parent != null; t = t.Parent) path = t.GameObject.Name + "/" + path;
        return path;
    }
}

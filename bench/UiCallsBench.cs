using System.Globalization;
using Game.Autoplay;
using Game.Core;
using Platform.Rendering;

/// <summary>
/// What the UI of a level draws, to see where its pixels go: the level played headless by the scripted player up to
/// SECONDS of battle, then one frame of its canvases recorded, one line per painter call (screen area, kind, alpha,
/// box, text), the largest first, then the areas summed by kind (a box's area for an outline, so an upper bound).
/// `tree` lists the UI's elements instead, nested, with each one's subtree size, screen box and drawing components.
/// Args: [level] [seed] [seconds] [tree]. No display needed.
/// </summary>
internal static class UiCallsBench
{
    public static int Run(string[] args)
    {
        var level = args.Length > 0 ? args[0] : "关卡7";
        var seed = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;
        var seconds = args.Length > 2 ? double.Parse(args[2], CultureInfo.InvariantCulture) : 30;
        var run = BattleRun.Open(level, new ScriptedPlayer(), seed);
        while (run.Outcome == null && run.GameSeconds < seconds) run.Step();
        var painter = new RecordingPainter { KeepsLooks = true, KeepsLayers = true };
        run.Engine.Ui.Draw(run.Engine, painter);
        if (args.Length > 3 && args[3] == "tree")
        {
            PrintTree(run.Engine.Ui.Tree.Elements);
            return 0;
        }
        var rows = painter.Calls.Select(c => (Call: c, Area: Area(c))).ToList();
        foreach (var (c, a) in rows.OrderByDescending(r => r.Area))
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{a,8:F0}  {c.Kind,-20} a={c.Color.A:F2} {c.Rect.X:F0},{c.Rect.Y:F0} {c.Rect.Width:F0}x{c.Rect.Height:F0} {c.Text}"));
        foreach (var g in rows.GroupBy(r => r.Call.Kind).OrderByDescending(g => g.Sum(r => r.Area)))
        {
            var area = g.Sum(r => r.Area);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"# {g.Key,-20} calls {g.Count(),4} area {area,9:F0} ({area / (1280.0 * 720):F3} screens)"));
        }
        return 0;
    }

    private static void PrintTree(IReadOnlyList<Platform.UI.UiElement> elements)
    {
        var ends = new Stack<int>();
        for (var i = 0; i < elements.Count; i++)
        {
            while (ends.Count > 0 && i >= ends.Peek()) ends.Pop();
            var e = elements[i];
            var b = e.ScreenBounds;
            var drawn = string.Join(",", e.GameObject.Components.Where(c => c is Platform.UI.IUiDrawable && c.Enabled).Select(c => c.GetType().Name));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{new string(' ', ends.Count * 2)}{e.GameObject.Name} [{e.SubtreeEnd - i}] {b.X:F0},{b.Y:F0} {b.Width:F0}x{b.Height:F0} {drawn}"));
            if (e.SubtreeEnd > i + 1) ends.Push(e.SubtreeEnd);
        }
    }

    // A call's screen area: its box, else its points' polygon, else a circle of its width.
    private static double Area(PaintCall c)
    {
        if (c.Rect.Width > 0) return c.Rect.Width * c.Rect.Height;
        if (c.Points.Length < 3) return c.Width * c.Width * (c.Kind.Contains("Circle", StringComparison.Ordinal) ? Math.PI : 1);
        double s = 0;
        for (var i = 0; i < c.Points.Length; i++)
        {
            var p = c.Points[i];
            var q = c.Points[(i + 1) % c.Points.Length];
            s += p.X * q.Y - q.X * p.Y;
        }
        return Math.Abs(s) / 2;
    }
}

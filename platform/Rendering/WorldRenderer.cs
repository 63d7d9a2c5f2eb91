/*
 * Draws one frame: collects the enabled drawables into the registry's reused entries, sorts them
 * by group and own keys, then paints them in that order. When the painter can keep layers and the
 * camera names a backdrop layer, the leading still entries may come from a kept picture instead of
 * being drawn again. The sort must come before the backdrop step, which treats those entries as a
 * prefix of the array.
 */
using Platform.Logging;
using Platform.Scene;

namespace Platform.Rendering;

/// <summary>Draws every enabled world drawable through a camera, back to front.</summary>
internal static class WorldRenderer
{
    public static void Draw(Engine engine, Camera camera, IPainter painter)
    {
        var registry = RenderRegistry.For(engine);
        var ctx = registry.Context;
        ctx.Begin(painter, camera);
        painter.BeginBatch();

        var list = registry.Renderers;
        if (registry.Entries.Length < list.Count) registry.Entries = new DrawEntry[Math.Max(list.Count, registry.Entries.Length * 2)];
        var entries = registry.Entries;
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (!r.IsActiveAndEnabled) continue;
            // Slots are reused between frames, so both branches below must write every sort key;
            // the inner zeros overwrite what a grouped drawable may have left there.
            ref var e = ref entries[count++];
            e.Renderer = r;
            var g = SortingGroup.Of(r.Transform);
            if (g == null)
            {
                e.Layer = r.SortingLayer; e.Order = r.SortingOrder; e.Creation = r.Order;
                e.InnerLayer = 0; e.InnerOrder = 0; e.InnerCreation = 0;
            }
            else
            {
                e.Layer = g.SortingLayer; e.Order = g.SortingOrder; e.Creation = g.Order;
                e.InnerLayer = r.SortingLayer; e.InnerOrder = r.SortingOrder; e.InnerCreation = r.Order;
            }
        }
        entries.AsSpan(0, count).Sort(new DrawEntryComparer());

        var first = 0;
        var backdrop = registry.Backdrop;
        // Zero means nothing is kept: int.MinValue as the backdrop layer turns the feature off,
        // and Gather is then not called.
        var still = painter.KeepsLayers && camera.BackdropLayer != int.MinValue ? backdrop.Gather(entries, count, camera.BackdropLayer) : 0;
        if (still > 0)
        {
            var plan = backdrop.Decide(ctx.WorldToScreen, camera.Background, painter.HasKeptLayer(ctx.ScreenSize));
            if (plan == Backdrop.Plan.Straight) painter.FillScreen(camera.Background); // and drawn with the rest
            else
            {
                // The still backdrop (and the background under it) is drawn into the kept picture only when it changed.
                if (plan == Backdrop.Plan.Keep)
                {
                    painter.BeginKeptLayer();
                    painter.FillScreen(camera.Background);
                    for (var i = 0; i < still; i++) DrawOne(entries[i].Renderer, ctx);
                    painter.EndKeptLayer();
                    backdrop.Keep(ctx.WorldToScreen, camera.Background);
                }
                painter.DrawKeptLayer();
                // The kept picture already shows these entries. With 3 still out of 10, the loop
                // below draws 3 to 9; under the Straight plan first stays 0 and all 10 are drawn.
                first = still;
            }
        }
        else
        {
            backdrop.Forget();
            painter.FillScreen(camera.Background);
        }
        for (var i = first; i < count; i++) DrawOne(entries[i].Renderer, ctx);
        for (var i = 0; i < count; i++) entries[i].Renderer = null!; // no stale references kept alive between frames
        painter.EndBatch();
    }

    /// <summary>
    /// Catches a drawable's exception so the others still draw and the batch still ends. DrawFailed
    /// limits the log to the first failure, but drawing is tried again on later frames.
    /// </summary>
    private static void DrawOne(Renderer r, DrawContext ctx)
    {
        try { r.Draw(ctx); }
        catch (Exception ex)
        {
            if (!r.DrawFailed) Log.Error($"{r}: drawing failed: {ex}");
            r.DrawFailed = true;
        }
    }
}

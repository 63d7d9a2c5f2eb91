using System.Collections.Concurrent;
using System.Numerics;
using Platform.Animation;
using Platform.Assets;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

/// <summary>
/// The unit's small picture on a card: the armature of the card's unit template in its rest pose, fitted into this
/// UI element and tinted like the card's picture, so it greys with the card. A template without an armature shows nothing.
/// </summary>
public sealed class 卡槽单位图像 : Component, IUiDrawable
{
    /// <summary>Share of the element the drawing may fill.</summary>
    public float 填充比例 = 0.9f;

    /// <summary>The card whose unit is drawn, untinted (the chooser's info box); null: the card this sits on.</summary>
    public Data_卡槽? 显示卡牌;

    /// <summary>A unit drawn untinted without any card (the almanac); it wins over the cards.</summary>
    public Template? 显示单位;

    // One outline of the rest pose in armature units: a filled shape, or an open stroke for a line.
    private sealed record 轮廓(Vector2[] 点, Color? 填充, Color? 描边, float 描边宽, bool 闭合);

    private sealed record 图形(List<轮廓> 轮廓集, Vector2 最小, Vector2 最大) : IKeptDrawing
    {
        public int 最多点数 { get; } = 轮廓集.Max(o => o.点.Length);

        public Vector2 Min => 最小 - new Vector2(描边外延);
        public Vector2 Max => 最大 + new Vector2(描边外延);

        // How far an outline can reach past its points, in armature units: half its width, 2.5 times that at a
        // clamped mitre.
        private float 描边外延 { get; } = 轮廓集.Max(o => o.描边 != null ? o.描边宽 * 1.25f : 0f);

        public void Draw(IPainter painter, in Matrix3x2 toScreen, Color tint)
        {
            var px = Vector2.TransformNormal(Vector2.UnitY, toScreen).Length();
            Span<Vector2> buffer = 最多点数 <= 256 ? stackalloc Vector2[最多点数] : new Vector2[最多点数];
            foreach (var o in 轮廓集)
            {
                var pts = buffer[..o.点.Length];
                for (var i = 0; i < pts.Length; i++) pts[i] = Vector2.Transform(o.点[i], toScreen);
                if (o.填充 is { } fill && o.闭合) painter.FillPolygon(pts, fill * tint);
                if (o.描边 is { } line && o.描边宽 > 0) painter.Polyline(pts, o.描边宽 * px, line * tint, o.闭合);
            }
        }
    }

    // Rest-pose outlines by armature name: built once, shared by every card that shows that unit.
    private static readonly ConcurrentDictionary<string, 图形?> 缓存 = new(StringComparer.Ordinal);

    private Template? _模板;
    private string? _骨架名;

    public void DrawUi(UiDrawContext ctx)
    {
        var shown = 显示卡牌.Alive() ? 显示卡牌 : null;
        var card = 显示单位 != null ? null : shown ?? GetComponentInParent<Data_卡槽>();
        var unit = 显示单位 ?? card?.资源_单位;
        if (unit == null || 骨架名(unit) is not { } name || 图形于(name) is not { } shape) return;
        var tint = ctx.Fade(card == null || shown != null ? Color.White : card.UI_图像?.Color ?? Color.White);
        if (tint.A <= 0) return;

        var el = ctx.Element;
        var size = shape.最大 - shape.最小;
        var box = el.Size * 填充比例;
        var k = MathF.Min(Mathf.SafeDiv(box.X, size.X, 0), Mathf.SafeDiv(box.Y, size.Y, 0));
        if (!(k > 0)) return;
        var mid = (shape.最小 + shape.最大) / 2;
        var centre = (el.LocalMin + el.LocalMax) / 2;
        if (card != null && card.资源_底色.A > 0)
            ctx.Painter.FillCircle(el.LocalToScreen(centre), MathF.Min(el.Size.X, el.Size.Y) / 2f * el.PixelScale.Y, card.资源_底色 * tint);
        var toScreen = Matrix3x2.CreateTranslation(-mid) * Matrix3x2.CreateScale(k) * Matrix3x2.CreateTranslation(centre) * el.ToScreen;
        ctx.Painter.DrawKept(shape, toScreen, tint);
    }

    /// <summary>The armature the unit template draws with (its first <see cref="Armature"/>), read once per template.</summary>
    private string? 骨架名(Template template)
    {
        if (template.Equals(_模板)) return _骨架名;
        _模板 = template;
        _骨架名 = null;
        // A template without an armature is logged once by the store; its card shows no picture.
        _骨架名 = Engine.ReadComponent<Armature>(template)?.ArmatureName;
        return _骨架名;
    }

    private static 图形? 图形于(string name)
    {
        if (缓存.TryGetValue(name, out var cached)) return cached;
        图形? built = null;
        if (ArmatureLibrary.Shared.TryLoad(name, out var data, out _) && data != null) built = 构建(data);
        return 缓存.GetOrAdd(name, built);
    }

    private static 图形? 构建(ArmatureData data)
    {
        var bones = new Matrix3x2[data.Bones.Count];
        for (var i = 0; i < bones.Length; i++)
        {
            var local = data.Bones[i].Setup.ToMatrix();
            var parent = data.Bones[i].Parent;
            bones[i] = parent < 0 ? local : local * bones[parent];
        }
        var outlines = new List<轮廓>();
        foreach (var slot in data.Slots.Select((s, i) => (s, i)).OrderBy(x => x.s.Z).ThenBy(x => x.i).Select(x => x.s))
        {
            if (slot.DefaultDisplay < 0 || slot.DefaultDisplay >= slot.Displays.Count) continue;
            var d = slot.Displays[slot.DefaultDisplay];
            var colour = d.Color * slot.Color;
            var m = d.Local * bones[slot.Bone];
            foreach (var part in d.Parts) outlines.Add(轮廓于(part.Shape, part.Local * m, colour));
        }
        if (outlines.Count == 0) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var o in outlines)
            foreach (var p in o.点)
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        return new 图形(outlines, min, max);
    }

    private static 轮廓 轮廓于(ShapeDef shape, Matrix3x2 m, Color colour)
    {
        var local = shape.Kind switch
        {
            ShapeKind.Circle => 椭圆(new Vector2(shape.Radius)),
            ShapeKind.Ellipse => 椭圆(shape.Size / 2),
            ShapeKind.Box => 圆角矩形(shape.Size / 2, shape.CornerRadius),
            _ => shape.Points.ToArray(),
        };
        var points = local.Select(p => Vector2.Transform(p, m)).ToArray();
        Color? fill = shape.Gradient is { } g ? Color.Lerp(g.Top, g.Bottom, 0.5f) * colour : shape.Fill * colour;
        var closed = shape.Kind != ShapeKind.Line;
        return new 轮廓(points, fill, shape.Outline * colour, shape.OutlineWidth * Affine.LengthScale(m), closed);
    }

    private static Vector2[] 椭圆(Vector2 r)
    {
        const int n = 20;
        var points = new Vector2[n];
        for (var i = 0; i < n; i++)
        {
            var a = i * 2 * MathF.PI / n;
            points[i] = new Vector2(MathF.Cos(a) * r.X, MathF.Sin(a) * r.Y);
        }
        return points;
    }

    private static Vector2[] 圆角矩形(Vector2 half, float corner)
    {
        var c = Math.Clamp(corner, 0, MathF.Min(half.X, half.Y));
        if (c <= 0) return new[] { new Vector2(-half.X, -half.Y), new Vector2(half.X, -half.Y), half, new Vector2(-half.X, half.Y) };
        var points = new List<Vector2>();
        var centres = new[] { new Vector2(half.X - c, half.Y - c), new Vector2(-half.X + c, half.Y - c), new Vector2(-half.X + c, -half.Y + c), new Vector2(half.X - c, -half.Y + c) };
        for (var q = 0; q < 4; q++)
            for (var i = 0; i <= 4; i++)
            {
                var a = (q + i / 4f) * MathF.PI / 2;
                points.Add(centres[q] + new Vector2(MathF.Cos(a), MathF.Sin(a)) * c);
            }
        return points.ToArray();
    }
}

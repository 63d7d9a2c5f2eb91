using System.Numerics;
using Platform.Animation;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The preview of a level's zombies during the card choice: every armature child stands idle, in the clip its
/// <see cref="预览站姿"/> names (a zombie whose idle clip is not "stand0") or else "stand0". The children stand side by
/// side in columns on the street, in the order the template lists them, each column filled from the top; a line-up
/// too large for the street at full size stands smaller, so no figure covers another.
/// </summary>
public sealed class Data_僵尸预览 : Component
{
    /// <summary>The idle clip of a preview child without its own.</summary>
    public const string 默认站姿 = "stand0";

    /// <summary>Distance between the feet of neighbouring columns and rows at full size (local units).</summary>
    public float 列距 = 1.6f;
    public float 行距 = 4f;

    /// <summary>Where the feet may stand (local units): the first column at 左, the last at most at 右, rows between 顶 and 底.</summary>
    public float 左 = -1f;
    public float 右 = 3f;
    public float 顶 = 6f;
    public float 底 = -7.5f;

    /// <summary>Columns of the line-up as laid out.</summary>
    public int 列数 { get; private set; } = 1;

    protected override void Start()
    {
        var figures = new List<Transform>();
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<Armature>() != null) figures.Add(child);
        var (places, scale, columns) = 排位(figures.Count, 列距, 行距, 左, 右, 顶, 底);
        列数 = columns;
        for (var i = 0; i < figures.Count; i++)
        {
            var child = figures[i];
            child.LocalPosition = places[i];
            var facing = child.LocalScale.X < 0 ? -1f : 1f;
            child.LocalScale = new Vector2(facing * scale, scale);
            var armature = child.GameObject.GetComponent<Armature>()!;
            骨架调用.播放(armature, child.GameObject.GetComponent<预览站姿>()?.动画 ?? 默认站姿);
        }
    }

    /// <summary>
    /// Places for <paramref name="n"/> figures: the number of rows that lets them stand largest (the more rows on a
    /// tie, so a small line-up stands in one column by the lawn), the scale (at most 1) and the column count.
    /// </summary>
    public static (List<Vector2> 位置, float 缩放, int 列数) 排位(int n, float 列距, float 行距, float 左, float 右, float 顶, float 底)
    {
        var places = new List<Vector2>(Math.Max(n, 0));
        if (n <= 0) return (places, 1f, 0);
        float width = MathF.Max(右 - 左, 0f), height = MathF.Max(顶 - 底, 0f);
        int bestRows = 1;
        var best = -1f;
        for (var rows = 1; rows <= n; rows++)
        {
            var cols = (n + rows - 1) / rows;
            var s = 1f;
            if (cols > 1 && 列距 > 0) s = MathF.Min(s, width / ((cols - 1) * 列距));
            if (rows > 1 && 行距 > 0) s = MathF.Min(s, height / ((rows - 1) * 行距));
            if (s >= best)
            {
                best = s;
                bestRows = rows;
            }
        }
        var scale = MathF.Max(best, 0.05f);
        var columns = (n + bestRows - 1) / bestRows;
        // The rows stand centred between the top and the bottom.
        var middle = (顶 + 底) / 2f;
        for (var i = 0; i < n; i++)
        {
            int col = i / bestRows, row = i % bestRows;
            var y = middle + ((bestRows - 1) / 2f - row) * 行距 * scale;
            places.Add(new Vector2(左 + col * 列距 * scale, y));
        }
        return (places, scale, columns);
    }
}

using System.Numerics;
using Platform.Assets;
using Platform.Logging;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The lawn of a battle scene, laid out from the one field geometry (<see cref="战场布局"/>) when the scene is
/// created: a grid cell for every row and column, a row trigger along each row's standing line and, where the scene
/// wants them, a mower at the start of each row. What differs between scenes is data here: the number of rows, which
/// rows are water, whether it is night, and where graves stand. It sits after the game manager in the scene, so it
/// can give the manager the row count and the time of day.
/// </summary>
public sealed class Wj_草坪 : Component
{
    public Template? 物体_格子;
    public Template? 物体_行触发器;
    public Template? 物体_割草机;
    public Template? 物体_水路;
    public Template? 物体_墓碑;

    public int 行数 = 5;
    public bool 放置割草机 = true;

    /// <summary>Rows (from 1 at the top) whose cells are water: only swimmers and water bases are planted there.</summary>
    public List<int> 水路行 = new();

    public bool 黑夜;

    /// <summary>Cells with a grave at the start, as [column, row].</summary>
    public List<Vector2> 墓碑格子 = new();

    /// <summary>
    /// PvP: the first column of camp 2's side (0: every cell is camp 1's). Camp 2's cells face left, its last column
    /// is its base line, and they take <see cref="阵营2色"/> so each player sees where their side begins.
    /// </summary>
    public int 阵营2起始列;

    public Color 阵营2色 = new(1f, 0.7f, 0.8f);

    /// <summary>
    /// The field mirrored: the house, its base line and the mowers at the right, the plants facing left, the zombies
    /// coming from the left (the scene stands its spawn points and lose line there).
    /// </summary>
    public bool 镜像;

    /// <summary>The way this lawn's plants face: 1, or -1 when it is mirrored.</summary>
    public int 场地方向 => 镜像 ? -1 : 1;

    // The two greens alternate along rows and columns; column 1 of row 1 takes the first.
    public Color 草色1 = new(0x7d / 255f, 0xbd / 255f, 0x55 / 255f);
    public Color 草色2 = new(0x6f / 255f, 0xae / 255f, 0x45 / 255f);
    public Color 水色1 = new(0x7f / 255f, 0xc8 / 255f, 0xe8 / 255f);
    public Color 水色2 = new(0x6c / 255f, 0xb8 / 255f, 0xdc / 255f);

    /// <summary>Multiplied into every cell's colour at night: darker and bluer.</summary>
    public Color 夜色 = new(0.55f, 0.62f, 0.85f);

    private 格子点按? _点按;

    /// <summary>The rows actually laid: <see cref="行数"/> kept within 1 and the geometry's row limit.</summary>
    public int 实际行数 { get; private set; }

    protected override void Awake()
    {
        实际行数 = Math.Clamp(行数, 1, 战场布局.行数上限);
        if (实际行数 != 行数) Log.Warning($"{Name}: {行数} rows is outside 1..{战场布局.行数上限}; {实际行数} are laid");
        if (战局.游戏管理器 is { } gm)
        {
            gm.最大行数 = 实际行数;
            gm.水路行 = 水路行.Where(r => r >= 1 && r <= 实际行数).ToList();
            gm.游戏属性_白天 = !黑夜;
            gm.场地方向 = 场地方向;
            // A scene that leaves the base lines unset gets the lawn's own.
            if (gm.地图左底线 == 0 && gm.地图右底线 == 0) (gm.地图左底线, gm.地图右底线) = (战场布局.左底线X, 战场布局.右底线X);
        }
        else Log.Warning($"{Name}: no game manager yet (the lawn belongs after it in the scene); rows and night not passed on");

        // Before the cells: the taps are then taken where the first cell's own hook would have taken them.
        _点按 = GameObject.AddComponent<格子点按>();
        for (var row = 1; row <= 实际行数; row++)
            for (var col = 1; col <= 战场布局.列数; col++)
                铺格子(row, col);
        for (var row = 1; row <= 实际行数; row++) 铺行(row);
        // A mower would sink in the pool at its first step, so water rows get none.
        if (放置割草机)
            for (var row = 1; row <= 实际行数; row++)
                if (!是水路(row)) 放割草机(row);
        foreach (var grave in 墓碑格子) 放墓碑(grave);
    }

    /// <summary>The cells' sorting layer; the backdrop (house, street, strips) lies below it.</summary>
    public const int 草坪层 = -10;

    // The lawn and its backdrop stand still: where the window keeps layers (a software rasteriser) the camera keeps
    // them as one picture, which costs a frame one plain copy instead of blending every cell and strip anew.
    protected override void Start()
    {
        if (Camera.Main(Engine) is { } camera) camera.BackdropLayer = 草坪层;
    }

    /// <summary>Whether a row of this lawn is water.</summary>
    public bool 是水路(int row) => 水路行.Contains(row);

    /// <summary>The colour of a cell: alternating by row and column, water-blue on water rows, tinted at night.</summary>
    public Color 格子颜色(int row, int col)
    {
        var first = (row + col) % 2 == 0;
        var colour = 是水路(row) ? (first ? 水色1 : 水色2) : (first ? 草色1 : 草色2);
        if (阵营2起始列 >= 1 && col >= 阵营2起始列) colour *= 阵营2色;
        return 黑夜 ? colour * 夜色 : colour;
    }

    private void 铺格子(int row, int col)
    {
        var go = 放置(物体_格子, $"格子{row}_{col}", new Vector2(战场布局.列中心X(col), 战场布局.行中心Y(row)));
        if (go == null) return;
        if (go.GetComponent<Data_地图格子>() is { } cell)
        {
            cell.点按 = _点按;
            var water = 是水路(row);
            cell.rowNum = row;
            var camp2 = 阵营2起始列 >= 1 && col >= 阵营2起始列;
            cell.阵营 = camp2 ? 2 : 1;
            cell.方向 = (camp2 ? -1 : 1) * 场地方向;
            cell.底线格子 = camp2 ? col == 战场布局.列数 : col == 战场布局.网格列(1, 场地方向);
            cell.格子类型_地面可放置 = !water;
            cell.格子类型_水中可放置 = water;
        }
        if (go.GetComponent<SpriteRenderer>() is { Shape: { } shape } renderer)
            renderer.Shape = new ShapeDef
            {
                Kind = shape.Kind, Size = shape.Size, Radius = shape.Radius, CornerRadius = shape.CornerRadius,
                Outline = shape.Outline, OutlineWidth = shape.OutlineWidth, Fill = 格子颜色(row, col),
            };
    }

    // A mower runs along its local x axis, so the mirrored field's stands at the right facing left.
    private void 放割草机(int row)
    {
        var mower = 放置(物体_割草机, $"割草机{row}", new Vector2(战场布局.割草机X * 场地方向, 战场布局.行站位Y(row)));
        if (mower != null) mower.Transform.LocalScale = new Vector2(场地方向 * MathF.Abs(mower.Transform.LocalScale.X), mower.Transform.LocalScale.Y);
    }

    private void 铺行(int row)
    {
        var trigger = 放置(物体_行触发器, $"行触发器{row}", new Vector2(0, 战场布局.行站位Y(row)));
        if (trigger?.GetComponent<Data_行单位集主属性>() is { } registry) registry.序号 = row;
        // The lane's box covers the row's cells, so a unit standing on them is in the water.
        if (是水路(row)) 放置(物体_水路, $"水路{row}", new Vector2(0, 战场布局.行中心Y(row)));
    }

    private void 放墓碑(Vector2 at)
    {
        int col = (int)at.X, row = (int)at.Y;
        if (col < 1 || col > 战场布局.列数 || row < 1 || row > 实际行数 || at.X != col || at.Y != row)
        {
            Log.Warning($"{Name}: grave at [{at.X}, {at.Y}] is not a cell of this lawn; skipped");
            return;
        }
        单位朝向.面向房屋(放置(物体_墓碑, $"墓碑{row}_{col}", new Vector2(战场布局.列中心X(col), 战场布局.行站位Y(row))), 场地方向);
    }

    private GameObject? 放置(Template? template, string name, Vector2 position)
    {
        if (template == null)
        {
            Log.Error($"{Name}: no template for {name}; skipped");
            return null;
        }
        var go = Engine.Instantiate(template, position);
        if (go != null) go.Name = name;
        return go;
    }
}

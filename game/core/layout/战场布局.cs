namespace Game.Core;

/// <summary>
/// The field's geometry in world units, in one place for scenes, spawners and tests. Cells are 2.5 square; rows are
/// numbered from the top (row n + 1 lies one cell below row n); columns 1 to 9 run left to right, centred on x = 0 so
/// the camps' sides mirror each other. A unit planted on a cell stands 0.5 below the cell's centre, and the row
/// triggers lie along that standing line, thin enough that a unit standing in one row never touches the next row's.
/// The battle camera (half height <see cref="镜头半高"/>, centred at y = <see cref="镜头中心Y"/>) leaves room above row 1
/// for the heads, cones and buckets of its units and for the HUD's top row over them, and a strip below row 5 for
/// the level title and the wave bar; a six-row field reaches y = -9.25 at its bottom edge and needs a taller view.
/// </summary>
public static class 战场布局
{
    public const float 格子尺寸 = 2.5f;
    public const int 列数 = 9;
    public const int 行数上限 = 6;

    /// <summary>Half the height the five-row battle camera shows at the reference aspect, and its centre's y.</summary>
    public const float 镜头半高 = 8.75f;
    public const float 镜头中心Y = 1f;

    /// <summary>How far the tallest units of row 1 (a cone or bucket on a zombie's head) reach above its cells' top.</summary>
    public const float 第一行上方余量 = 1.6f;

    /// <summary>Centre y of row 1's cells.</summary>
    public const float 第一行中心Y = 4.5f;

    /// <summary>Centre x of column 1's cells; column 9 is at +10.</summary>
    public const float 第一列中心X = -10f;

    /// <summary>How far below its cell's centre a planted unit stands.</summary>
    public const float 种植下移 = 0.5f;

    /// <summary>Height of a row trigger's strip, centred on the standing line.</summary>
    public const float 行触发器高度 = 0.5f;

    /// <summary>Width of a row trigger, centred on x = 0: it reaches the street where units enter on either side.</summary>
    public const float 行触发器宽度 = 34f;

    /// <summary>Left and right edges of the grid.</summary>
    public const float 场地左边X = 第一列中心X - 格子尺寸 / 2;
    public const float 场地右边X = 第一列中心X + 格子尺寸 * (列数 - 1) + 格子尺寸 / 2;

    /// <summary>
    /// The base lines, a little inside the grid's edges: where a runner gives up its pole and a digger surfaces, behind
    /// the plants of column 1 yet clear of the mowers.
    /// </summary>
    public const float 左底线X = 场地左边X + 0.25f, 右底线X = 场地右边X - 0.25f;

    /// <summary>Where the mowers stand: on the darker strip just left of column 1.</summary>
    public const float 割草机X = -12.3f;

    public static float 行中心Y(int 行) => 第一行中心Y - 格子尺寸 * (行 - 1);

    /// <summary>The y a unit of this row stands at, and the y of the row's trigger.</summary>
    public static float 行站位Y(int 行) => 行中心Y(行) - 种植下移;

    public static float 列中心X(int 列) => 第一列中心X + 格子尺寸 * (列 - 1);

    /// <summary>
    /// The grid column of the column <paramref name="从房屋数"/> counted from the house, on a field whose plants face
    /// <paramref name="场地方向"/>: the same on the plain field, counted from the right on a mirrored one.
    /// </summary>
    public static int 网格列(int 从房屋数, int 场地方向) => 场地方向 < 0 ? 列数 + 1 - 从房屋数 : 从房屋数;
}

using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The battle scene's game manager: every unit of the battle, the six row lists, the game speed, the day flag and the
/// sun rule, the field's lines, the stagger of the units' repeating target scans and the splash of drowning units.
/// The row triggers fill the row lists.
/// </summary>
public sealed partial class Mannger_游戏管理器 : Component
{
    /// <summary>Layer of a unit that a row trigger should register (after a lane change, for one).</summary>
    public const int 层_待登记 = 11;

    /// <summary>Layer of a registered unit; the row triggers do not see it, so a unit joins its row once.</summary>
    public const int 层_已登记 = 12;

    /// <summary>Layer of the row triggers.</summary>
    public const int 层_行触发器 = 13;


    /// <summary>Every unit of this battle, in order of its first frame; a unit leaves it when it is destroyed.</summary>
    public List<Data_单位主属性> Obj总单位集 = new();
    public 行单位集 Obj单位集1 = new();
    public 行单位集 Obj单位集2 = new();
    public 行单位集 Obj单位集3 = new();
    public 行单位集 Obj单位集4 = new();
    public 行单位集 Obj单位集5 = new();
    public 行单位集 Obj单位集6 = new();

    /// <summary>The scan stagger wraps to 0 once it passes this.</summary>
    public float 检测_时间上限 = 1f;

    /// <summary>Period in seconds of every unit's repeating target scan (engine time).</summary>
    public float 检测_时间间隔 = 0.1f;

    /// <summary>First delay of the next unit that schedules its scan.</summary>
    public float 检测_时间点;

    /// <summary>0 stopped, 1 normal, 2 fast: every battle time step is frame time times this.</summary>
    public float 游戏属性_游戏速度 = 1f;

    /// <summary>Daytime: mushrooms sleep by day.</summary>
    public bool 游戏属性_白天 = true;

    /// <summary>Battle rule: plants produce no sun.</summary>
    public bool 游戏规则_植物不生产阳光;

    /// <summary>
    /// The way the plants face: 1 with the house at the left and the zombies coming from the right, -1 on a mirrored
    /// field (the lawn sets it). Whatever is laid out by columns counted from the house reads it.
    /// </summary>
    public int 场地方向 = 1;

    public float 地图左底线;
    public float 地图右底线;
    public float 地图左边界;
    public float 地图右边界;

    /// <summary>Rows in play; row lists exist for rows 1 to 6 whatever this says.</summary>
    public int 最大行数 = 5;

    /// <summary>The rows that are water (the lawn passes them on): only swimmers and water bases belong there.</summary>
    public List<int> 水路行 = new();

    public bool 是水路(int row) => 水路行.Contains(row);

    /// <summary>The splash a drowning unit or a drop on water leaves; none when not set.</summary>
    public Template? 特效_水花;

    /// <summary>Clips of the splash, one picked at random.</summary>
    public List<string> 音效_水花 = new();

    /// <summary>Game time to the next one-second tick; the battle's clock of what is counted once a second.</summary>
    public float 间隔 = 1f;

    /// <summary>
    /// Raised at every tick of the one-second clock (game time: twice a real second at speed 2, never at 0), whatever
    /// stands on the field; a family that counts its units once a second joins it.
    /// </summary>
    public event Action<Mannger_游戏管理器>? 每秒;

    protected override void Awake() => 战局.登记(this);

    protected override void Update()
    {
        if (间隔 > 0) 间隔 -= 战局.帧时间;
        if (间隔 > 0) return;
        间隔 = 1;
        每秒?.Invoke(this);
    }

    protected override void OnDestroy() => 战局.注销(this);

    /// <summary>The unit list of row <paramref name="i"/> (1 to 6); null for any other row, which readers treat as empty.</summary>
    public 行单位集? 单位集_获取(int i) => i switch
    {
        1 => Obj单位集1,
        2 => Obj单位集2,
        3 => Obj单位集3,
        4 => Obj单位集4,
        5 => Obj单位集5,
        6 => Obj单位集6,
        _ => null,
    };

    /// <summary>The live units of the six row lists, row 1 first and in list order within a row.</summary>
    public 全部单位 单位集_全部() => new(this);

    /// <summary>
    /// A new list of the live units of the rows at these offsets from row <paramref name="行"/>, in the order given
    /// (a row off the field adds nothing). Taken at once, so what the caller then does to the rows does not change it.
    /// </summary>
    public List<Data_单位主属性> 单位集_收集(int 行, params ReadOnlySpan<int> 行偏移)
    {
        var result = new List<Data_单位主属性>();
        单位集_收集(result, 行, 行偏移);
        return result;
    }

    /// <summary>As <see cref="单位集_收集(int, ReadOnlySpan{int})"/>, into the caller's list (cleared first), for steps that run every frame.</summary>
    public void 单位集_收集(List<Data_单位主属性> into, int 行, params ReadOnlySpan<int> 行偏移)
    {
        into.Clear();
        foreach (var offset in 行偏移)
            if (单位集_获取(行 + offset) is { } list)
                foreach (var unit in list)
                    if (unit.Alive()) into.Add(unit);
    }

    /// <summary>
    /// Registers <paramref name="obj"/> in row <paramref name="i"/> and puts its object on the registered layer. A unit
    /// already in the list is not added again: a lane change that is cancelled brings it back to its old row's trigger.
    /// </summary>
    public void 单位集_添加(int i, Data_单位主属性 obj)
    {
        if (!obj.Alive()) return;
        obj.GameObject.Layer = 层_已登记;
        var list = 单位集_获取(i);
        if (list != null && !list.Contains(obj)) list.Add(obj);
    }

    /// <summary>Takes the first occurrence of <paramref name="obj"/> off row <paramref name="i"/>'s list; its 判断_行 is the caller's.</summary>
    public void 单位集_删除(int i, Data_单位主属性 obj) => 单位集_获取(i)?.Remove(obj);

    /// <summary>
    /// Schedules <paramref name="行为"/>'s repeating target scan at the shared stagger (or at once, when
    /// <paramref name="立即"/>), then advances the stagger, so units started in successive frames scan in different frames.
    /// </summary>
    public void 检测_安排扫描(Component 行为, string 方法 = "行动_目标集判断", bool 立即 = false)
    {
        行为.InvokeRepeating(方法, 立即 ? 0f : 检测_时间点, MathF.Max(检测_时间间隔, 0f));
        检测_推进错开();
    }

    /// <summary>
    /// Advances the stagger by this frame's time, wrapping to 0 past the limit. A unit that schedules no scan of its own
    /// may still take its place in the stagger, so the units started after it scan when they would beside a scanner.
    /// </summary>
    public void 检测_推进错开()
    {
        检测_时间点 += 战局.引擎帧时间;
        if (检测_时间点 > 检测_时间上限) 检测_时间点 = 0;
    }
}

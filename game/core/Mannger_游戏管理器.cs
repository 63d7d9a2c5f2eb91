using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// The battle scene's game manager: every unit of the battle, the six row lists, the game speed and the splash of
/// drowning units. Registration through the row triggers, the scan stagger and the one-second tick join it with the
/// row registry.
/// </summary>
public sealed partial class Mannger_游戏管理器 : Component
{
    /// <summary>The live manager of the battle scene, set when it is created.</summary>
    public static Mannger_游戏管理器? GetMannger;

    /// <summary>Every unit that has lived in this battle, in order of its first frame; destroyed ones stay as gone entries.</summary>
    public List<Data_单位主属性> Obj总单位集 = new();
    public List<Data_单位主属性> Obj单位集1 = new();
    public List<Data_单位主属性> Obj单位集2 = new();
    public List<Data_单位主属性> Obj单位集3 = new();
    public List<Data_单位主属性> Obj单位集4 = new();
    public List<Data_单位主属性> Obj单位集5 = new();
    public List<Data_单位主属性> Obj单位集6 = new();

    /// <summary>0 stopped, 1 normal, 2 fast: every battle time step is frame time times this.</summary>
    public float 游戏属性_游戏速度 = 1f;

    /// <summary>The splash a drowning unit leaves; none when not set.</summary>
    public Template? 特效_水花;

    /// <summary>Clips of the drowning splash, one picked at random.</summary>
    public List<string> 音效_水花 = new();

    protected override void Awake() => GetMannger = this;

    protected override void OnDestroy()
    {
        if (GetMannger == this) GetMannger = null;
    }

    /// <summary>The unit list of row <paramref name="i"/> (1 to 6); null for any other row, which readers treat as empty.</summary>
    public List<Data_单位主属性>? 单位集_获取(int i) => i switch
    {
        1 => Obj单位集1,
        2 => Obj单位集2,
        3 => Obj单位集3,
        4 => Obj单位集4,
        5 => Obj单位集5,
        6 => Obj单位集6,
        _ => null,
    };
}

namespace Game.Core;

// Judgement fields: target, facing, camp, row, body and what the unit is.
public sealed partial class Data_单位主属性
{
    public Data_单位主属性? 判断_当前目标;

    /// <summary>Walking direction, +1 right or -1 left.</summary>
    public float 判断_前进方向;

    /// <summary>Facing, +1 or -1; decides whether a hit comes from behind.</summary>
    public float 判断_当前方向;

    /// <summary>1 plants, 2 zombies.</summary>
    public int 判断_阵营
    {
        get => _阵营;
        set
        {
            if (_阵营 == value) return;
            _阵营 = value;
            Interlocked.Increment(ref _阵营版本);
        }
    }

    private int _阵营;

    // Process-wide and only ever counted up (battles on other threads only make a view be taken once more).
    private static long _阵营版本;

    /// <summary>Counted up at every change of any unit's camp, so the rows' views by camp know when to look again.</summary>
    public static long 阵营版本 => Interlocked.Read(ref _阵营版本);

    /// <summary>Row 1 to 6; 0 while on no row.</summary>
    public int 判断_行;

    /// <summary>0 small, 1 normal, above 1 large.</summary>
    public int 判断_体型 = 1;

    /// <summary>Set once when a bite kill of this unit has been counted.</summary>
    public bool 判断_已死亡;

    /// <summary>Vertical offset of the armature above the object.</summary>
    public float 判断_高度;
    public float 判断_身高;

    /// <summary>Subtracted from horizontal distances in range tests.</summary>
    public float 判断_厚度;

    public bool 判断_障碍物;
    public bool 判断_占据格子;
    public bool 判断_外层植物;
    public bool 判断_移动型单位;
    public bool 判断_在水中;
    public bool 判断_轮胎;
    public bool 判断_履带;
    public bool 判断_Boss;
    public bool 判断_雄性 = true;
    public bool 判断_雌性;
    public bool 判断_生物 = true;
    public bool 判断_机械;
    public bool 判断_近战;
    public 单位_碰撞类型 判断_碰撞类型 = 单位_碰撞类型.地面;
}

using System.Numerics;
using Platform.Animation;
using Platform.Scene;

namespace Game.Core;

// Identity, links and race flags.
public sealed partial class Data_单位主属性
{
    /// <summary>The unit's armature, which plays clips named state + "0" and receives the tint; null for none.</summary>
    public Armature? Data_Arm;

    /// <summary>Units standing on this unit while it is a water base; each adds itself on its first frame.</summary>
    public List<Data_单位主属性> 承载单位 = new();

    /// <summary>Behaviour state; the clip played is this + "0".</summary>
    public string? 状态机_状态;

    /// <summary>Substitute: damage is re-sent to it instead of applied here (a guarding plant).</summary>
    public Data_单位主属性? 替受伤害;

    /// <summary>Hit-proxy owner: damage goes to it when <see cref="替受伤害"/> is empty, statuses are passed on to it.</summary>
    public Data_单位主属性? 替受伤害_判定点
    {
        get => _替受伤害_判定点;
        set
        {
            _替受伤害_判定点 = value;
            if (value != null) value._有判定点替身 = true;
        }
    }

    private Data_单位主属性? _替受伤害_判定点;

    /// <summary>Rebuilt by the endless restore; true for the unit's first frame only.</summary>
    public bool 无尽创建;

    /// <summary>Set by the shovel before it zeroes health.</summary>
    public bool 铲除;

    /// <summary>A companion its owner builds again on its own first frame: the endless save leaves it out.</summary>
    public bool 特性_随主人重建;

    /// <summary>World position taken on the first frame (kept when rebuilt by the endless restore).</summary>
    public Vector2 初始位置;

    /// <summary>Unit kind name; its template is <see cref="单位模板.前缀"/> + this.</summary>
    public string? 标签;

    /// <summary>
    /// Groups the unit belongs to, beside its kind, by which data names units of several kinds at once (a purple
    /// card's <see cref="Data_卡槽.紫卡_底座"/> may name a group).
    /// </summary>
    public string[] 分组 = [];

    /// <summary>Race name; descriptive.</summary>
    public string? 种族;

    /// <summary>A basic (green-card) unit.</summary>
    public bool 绿卡 = true;

    public bool 种族_火属性;
    public bool 种族_豌豆;
    public bool 种族_向日葵;
    public bool 种族_荆棘;
    /// <summary>Its destruction wakes the revenge mushrooms of its row.</summary>
    public bool 种族_蘑菇;
    public bool 种族_迅猛萝;
    public bool 种族_种子;
    public bool 种族_骑士;
    public bool 种族_花朵;
    public bool 种族_动物;
    public bool 种族_魔法;
    /// <summary>A blast unit of the same camp does no damage to the blast palm.</summary>
    public bool 种族_燃爆;
}

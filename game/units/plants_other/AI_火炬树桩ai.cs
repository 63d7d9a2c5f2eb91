using Game.Core;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The torch stump's flame, which turns passing peas of its camp into fire peas: the record's 特性_点燃豌豆 is set
/// while the flame burns. A chill puts it out for as long as the chill lasts and ten seconds of game time after.
/// </summary>
public sealed class AI_火炬树桩ai : Component
{
    public const string 火焰槽 = "火焰1";

    /// <summary>Seconds of game time after a chill before the flame burns again.</summary>
    public const float 熄灭时间 = 10f;

    /// <summary>The unit record on the same object (found there when the template does not link it).</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>Game seconds left until the flame comes back; it burns at 0 or below.</summary>
    public float 火焰冷却;

    protected override void Awake() => Data_主属性 ??= GetComponent<Data_单位主属性>();

    protected override void Update()
    {
        if (Data_主属性 != null) 行动_火焰();
    }

    /// <summary>Keeps the record's igniting flag and the flame slot in step with the chill and its cooldown.</summary>
    public void 行动_火焰()
    {
        var u = Data_主属性!;
        if (u.状态_冰冻 > 0) 火焰冷却 = 熄灭时间;
        var arm = u.Data_Arm;
        if (火焰冷却 > 0)
        {
            火焰冷却 -= 战局.帧时间;
            骨架调用.槽位(arm, 火焰槽, -1, "null");
            u.特性_点燃豌豆 = false;
            return;
        }
        if (arm.Alive())
        {
            arm!.ReleaseDisplayController(火焰槽);
            arm.SetDisplayIndex(火焰槽, 0);
        }
        u.特性_点燃豌豆 = true;
    }
}

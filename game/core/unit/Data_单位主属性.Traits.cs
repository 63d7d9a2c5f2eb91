namespace Game.Core;

// Traits: template values, except the two detection flags that the status evaluation rebuilds every frame.
public sealed partial class Data_单位主属性
{
    /// <summary>Stays in the water when its water base dies.</summary>
    public bool 特性_天生可下水;

    /// <summary>May stand in water; without it a unit in a water lane drowns.</summary>
    public bool 特性_可下水;

    /// <summary>Accepts only the status "受伤" and never drowns.</summary>
    public bool 特性_非实体单位;

    public bool 特性_可被大蒜换行;
    public bool 特性_使用咖啡豆;
    public bool 特性_穿透抵挡;
    public bool 特性_跨越阻挡;

    /// <summary>Rebuilt every frame: unit target tests skip it.</summary>
    public bool 特性_无法被单位检测;

    /// <summary>Rebuilt every frame: projectiles pass it by.</summary>
    public bool 特性_无法被子弹检测;

    public bool 特性_子弹穿透;
    public bool 特性_免疫冰冻;
    public bool 特性_免疫黏糊;
    public bool 特性_免疫食物中毒;
    public bool 特性_免疫碾压秒杀;
    public bool 特性_免疫负面效果;
    public bool 特性_投掷阻挡;
    public bool 特性_扎破轮胎;
    public bool 特性_金属;
    public bool 特性_金属绑定物;
    public bool 特性_点燃豌豆;
    public bool 特性_不能被铲掉;

    /// <summary>Hits from its own camp deal nothing.</summary>
    public bool 特性_不受友方伤害;

    /// <summary>While a unit with it stands in a row list, chilled units take more damage (the HUD looks every two seconds).</summary>
    public bool 特性_冰冻易伤光环;
}

namespace Game.Core;

// Water base and placement class.
public sealed partial class Data_单位主属性
{
    /// <summary>A unit created on it stands on it.</summary>
    public bool 底座_水承载;

    public bool 种植判断_普通;
    public bool 种植判断_外壳;
    public bool 种植判断_底座;
    public bool 种植判断_咖啡豆;
    public bool 种植判断_宇宙豆;

    /// <summary>A tombstone: a card that must go on one (<see cref="Data_卡槽.种植_墓碑放置"/>) may go on this unit's cell.</summary>
    public bool 种植判断_墓碑;
    public bool 种植判断_不能种植在水承载;
}

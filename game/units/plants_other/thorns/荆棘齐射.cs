using Platform.Scene;
namespace Game.Units.PlantsOther;

/// <summary>
/// One volley of a thorn plant's attack clip: the event that fires it, where its thorns appear (ahead along the
/// facing, negative behind) and from which bone, the height they fly at, their hits and lifetime, and the slope of
/// each thorn in the order they are made (0 flies level; a slope climbs that share of the speed across the rows).
/// </summary>
public sealed record 荆棘齐射(string 事件, string 枪口, float 出膛, float 高度, float 命中数, float 寿命, float[] 斜率);

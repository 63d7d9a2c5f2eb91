using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A status the dispatcher sends: its name, the seconds it should at least last, and the object that gives it (a unit,
/// or the projectile that carries it; null where no one in particular does).
/// </summary>
public readonly record struct 状态信息(string 名称, float 时间, GameObject? 来源 = null);

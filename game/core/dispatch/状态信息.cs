namespace Game.Core;

/// <summary>A status the dispatcher sends: its name and the seconds it should at least last.</summary>
public readonly record struct 状态信息(string 名称, float 时间);

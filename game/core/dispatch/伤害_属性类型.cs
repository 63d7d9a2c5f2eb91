namespace Game.Core;

/// <summary>Element of a hit; only 物理, 毒液, 魔法 and 火焰 meet resistances, the others pass unchanged.</summary>
public enum 伤害_属性类型
{
    能量 = 0,
    音波 = 1,
    物理 = 2,
    毒液 = 3,
    魔法 = 4,
    火焰 = 5,
    闪电 = 6,
    暗影 = 7,
}

namespace Game.Core;

/// <summary>Collision class of a unit: which attacks reach it; below 地底 it may stand on a water base.</summary>
public enum 单位_碰撞类型
{
    地面 = 0,
    低矮 = 1,
    伏地 = 2,
    地底 = 3,
    低空 = 4,
    飞行 = 5,
    无 = 6,
}

using Game.Core;

namespace Game.Units.Common;

/// <summary>A set of collision classes a judge admits. No preset admits underground (地底) or none (无).</summary>
public readonly record struct 碰撞掩码(uint 位)
{
    public static 碰撞掩码 Of(params 单位_碰撞类型[] 类型)
    {
        var bits = 0u;
        foreach (var t in 类型) bits |= 1u << (int)t;
        return new 碰撞掩码(bits);
    }

    public bool 包含(单位_碰撞类型 类型) => (uint)类型 < 32 && (位 & (1u << (int)类型)) != 0;

    /// <summary>Nearly all shooters, walkers and melee plants.</summary>
    public static readonly 碰撞掩码 地面低矮低空 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.低空);

    /// <summary>Lobbers, the sniper and the thunder mushroom: they also reach fliers.</summary>
    public static readonly 碰撞掩码 地面低矮低空飞行 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.低空, 单位_碰撞类型.飞行);

    /// <summary>Giants and the caravan: they also crush prone units.</summary>
    public static readonly 碰撞掩码 地面低矮伏地低空 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地, 单位_碰撞类型.低空);

    /// <summary>Bombs, blast areas and lobbed shells' hits.</summary>
    public static readonly 碰撞掩码 地面低矮伏地低空飞行 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地, 单位_碰撞类型.低空, 单位_碰撞类型.飞行);

    /// <summary>The hammer mushroom's blow: on the ground and flat on it, never in the air.</summary>
    public static readonly 碰撞掩码 地面低矮伏地 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地);

    /// <summary>Ground traps.</summary>
    public static readonly 碰撞掩码 地面低矮 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮);

    /// <summary>Ground mines: whatever walks on the ground, lies on it or digs under it; nothing in the air.</summary>
    public static readonly 碰撞掩码 地面低矮伏地地底 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低矮, 单位_碰撞类型.伏地, 单位_碰撞类型.地底);

    /// <summary>Straight projectiles' hits and a few zombies that aim low.</summary>
    public static readonly 碰撞掩码 地面低空 = Of(单位_碰撞类型.地面, 单位_碰撞类型.低空);
}

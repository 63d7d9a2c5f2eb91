using Game.Core;

namespace Game.Projectiles;

/// <summary>A unit that lives on the souls flying back to it: where they aim, and the store they refill.</summary>
public interface I灵魂容器
{
    /// <summary>The unit's record (its position and raised height make the aim point); null once it is gone.</summary>
    Data_单位主属性? 灵魂宿主 { get; }

    /// <summary>The soul store; an arriving soul adds its strength up to the cap.</summary>
    float 灵魂 { get; set; }
}

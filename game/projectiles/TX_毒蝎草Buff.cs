using Game.Core;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>The scorpion-toxin marker that hovers over a poisoned unit while its toxin runs.</summary>
public sealed class TX_毒蝎草Buff : Component
{
    /// <summary>The host unit, written by the creator right after it creates the marker.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>Extra height above the host's 判断_高度, written by the creator.</summary>
    public float 高度;
}

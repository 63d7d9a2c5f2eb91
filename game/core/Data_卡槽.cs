using Platform.Assets;
using Platform.Scene;

namespace Game.Core;

/// <summary>A card of a camp's bar: the unit it places, its price and whether it can be used now.</summary>
public sealed class Data_卡槽 : Component
{
    /// <summary>The template of the unit the card places.</summary>
    public Template? 资源_单位;

    /// <summary>Price set on the template; a locked banana card counts bite kills in it.</summary>
    public int 资源_初始价格;

    /// <summary>The card cannot be used now.</summary>
    public bool 无法使用;

    /// <summary>The card's picture, and the picture it takes once unlocked.</summary>
    public string? 资源_图像;
    public string? 资源_图像2;
}

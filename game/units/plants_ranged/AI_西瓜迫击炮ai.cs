using Game.Core;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>The melon mortar: a lobber that fires the shell, and deals the damage, of the lobber it replaced.</summary>
public sealed class AI_西瓜迫击炮ai : Component
{
    /// <summary>The unit record on the same object.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>The shell it fires; replaced when the ammunition changes.</summary>
    public Template? 物体_子弹;

    /// <summary>The picture on the mortar that shows the current ammunition.</summary>
    public SpriteRenderer? 图标;

    /// <summary>Firing sounds, one at random per attack.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The unit kind whose shell it fires.</summary>
    public string? 子弹名字;

    /// <summary>The state whose clip was started last.</summary>
    public string? 状态机_当前动画;
}

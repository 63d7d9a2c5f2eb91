using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>
/// The carrot triceratops: a tap switches it between attacking ("stand") and defending ("df"). Here only what the
/// HUD manager's tap reads; its behaviour comes with the other plants.
/// </summary>
public sealed class AI_胡萝卜角龙ai : Component
{
    /// <summary>The unit record on the same object (found there when the template does not link it).</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>Effect created when a tap sends it into defence.</summary>
    public Template? 物体_状态切换;

    public List<string> 音效_攻击 = new();

    /// <summary>One of these plays when a tap sends it into defence.</summary>
    public List<string> 音效_状态切换 = new();

    protected override void Awake() => Data_主属性 ??= GetComponent<Data_单位主属性>();
}

using Platform.Mathx;

namespace Game.Core;

// Colour: alpha and tint of this frame and the tint shown on the armature.
public sealed partial class Data_单位主属性
{
    /// <summary>Alpha of this frame: 状态_透明度, halved by stealth statuses.</summary>
    public float 颜色_透明度 = 1f;

    /// <summary>Target tint of this frame: white, pulled halfway to the colour of each active status.</summary>
    public Color 颜色_当前颜色 = Color.White;

    /// <summary>Shown tint, eased towards <see cref="颜色_当前颜色"/>.</summary>
    public Color 颜色_显示颜色 = Color.White;
}

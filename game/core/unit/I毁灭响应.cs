namespace Game.Core;

/// <summary>
/// A component that acts when its unit is destroyed in battle (a reward, a last word). The unit record calls every one
/// of its object's components that has it, in component order, after the camp rewards; never when a scene load takes
/// the whole field down.
/// </summary>
public interface I毁灭响应
{
    void 响应_毁灭(Data_单位主属性 单位);
}

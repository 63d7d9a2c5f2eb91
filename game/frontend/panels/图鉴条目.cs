using Game.Core;
using Platform.Assets;

namespace Game.Frontend;

/// <summary>One unit's page of the almanac: the unit drawn from its template and its four texts in both languages.</summary>
public sealed class 图鉴条目
{
    public Template? 单位;

    /// <summary>The family of a unit without a card of its own; a unit with one takes its card's (see 图鉴家族).</summary>
    public 单位家族 家族;
    public string 简介 = "";
    public string 简介_英文 = "";
    public string 属性 = "";
    public string 属性_英文 = "";
    public string 描述 = "";
    public string 描述_英文 = "";
    public string 抗性 = "";
    public string 抗性_英文 = "";
}

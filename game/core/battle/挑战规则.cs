using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Core;

/// <summary>
/// A challenge's rules: one component in the challenge's scene that carries its title and rule text in both
/// languages as data and answers the hooks the battle asks at its points. The battle finds it through its kit
/// (<see cref="战局.挑战规则"/>) and names no challenge; a scene without one plays by the ordinary rules.
/// </summary>
public abstract class 挑战规则 : Component
{
    public string 标题 = "";
    public string 标题_英文 = "";
    public string 规则 = "";
    public string 规则_英文 = "";

    /// <summary>The title in the interface language, which the battle shows as its level's title.</summary>
    public string 显示标题 => AdShow.AdFanYi(标题, 标题_英文);

    /// <summary>The bracketed title, a line break and the rule, in the interface language: the scene's opening message.</summary>
    public string 说明 => AdShow.AdFanYi("【" + 标题 + "】\n" + 规则, "【" + 标题_英文 + "】\n" + 规则_英文);

    protected override void Awake()
    {
        战局.登记<挑战规则>(this);
        if (标题.Length == 0 || 标题_英文.Length == 0 || 规则.Length == 0 || 规则_英文.Length == 0)
            Log.Warning($"{Name}: the challenge's title or rule text is missing in a language; that part stays empty");
    }

    protected override void OnDestroy() => 战局.注销<挑战规则>(this);

    protected override void Start() => 战斗事件.发出提示(说明);

    /// <summary>
    /// A hit has left <paramref name="单位"/> at or below its critical health. True when the rule took the unit (it
    /// is then not offered again).
    /// </summary>
    public virtual bool 单位将倒下(Data_单位主属性 单位) => false;

    /// <summary>
    /// <paramref name="单位"/> has no health left, on its per-frame step. True when the rule took the unit (it is
    /// then not offered again).
    /// </summary>
    public virtual bool 单位倒下(Data_单位主属性 单位) => false;

    /// <summary>The huge-wave warning is shown.</summary>
    public virtual void 一大波来袭() { }
}

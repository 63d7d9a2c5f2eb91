using Game.Core;

namespace Game.Projectiles;

/// <summary>
/// The durian shell: the melon's blow on its target, which it also poisons; its splash deals nothing and poisons
/// every living creature around, the target again included.
/// </summary>
public sealed class BAI_榴莲投手子弹ai : 投掷子弹行为
{
    /// <summary>The status its hit sends.</summary>
    public const string 毒素 = "榴莲毒素";

    /// <summary>How long a hit poisons.</summary>
    public const float 毒素时长 = 5f;

    protected override void 行动_主目标效果(Data_单位主属性 unit) => 中毒(unit);

    /// <summary>Poison alone; a throw-blocking victim ends the walk only once it is poisoned.</summary>
    protected override void 行动_溅射()
    {
        var list = 溅射名单();
        for (var i = 0; i < list.Count; i++)
        {
            var unit = list[i];
            if (!判断_目标判断_溅射(unit, 含主目标: true)) continue;
            if (中毒(unit) && unit.特性_投掷阻挡) break;
        }
    }

    /// <summary>Only living creatures not immune to negative effects take the toxin.</summary>
    private bool 中毒(Data_单位主属性 unit)
    {
        if (!unit.判断_生物 || unit.特性_免疫负面效果) return false;
        输出.输出_状态(unit.GameObject, 毒素, 毒素时长, GameObject);
        return true;
    }
}

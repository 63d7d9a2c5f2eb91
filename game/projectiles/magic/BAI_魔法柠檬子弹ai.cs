using Game.Core;
using Platform.Assets;

namespace Game.Projectiles;

/// <summary>
/// The magic lemon's shot: besides its damage it hexes what it hits for 5 s, so that every magic shot hurts that unit
/// more (its magic resistance is raised by the hex), and hangs the hex's marker over it. A unit immune to negative
/// effects takes the damage alone. Its burst turns at random like the pea's.
/// </summary>
public sealed class BAI_魔法柠檬子弹ai : 魔法子弹行为
{
    public const string 状态 = "魔法柠檬BUFF";
    public const float 持续 = 5f;

    /// <summary>The hex's marker.</summary>
    public Template? 物体_BUFF;

    protected override bool 死亡旋转 => true;

    protected override void 行动_命中(Data_单位主属性 unit)
    {
        base.行动_命中(unit);
        if (unit.特性_免疫负面效果) return;
        状态标记.附加<TX_魔法柠檬Buff>(物体_BUFF, unit, unit.判断_身高 * unit.属性修正_尺寸 + 0.5f, 状态, 持续, GameObject);
    }
}

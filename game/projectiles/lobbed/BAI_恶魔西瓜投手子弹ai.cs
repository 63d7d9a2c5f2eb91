using Game.Core;
using Platform.Assets;

namespace Game.Projectiles;

/// <summary>The demon-melon shell: the melon's burst that also curses what it hits, the target longer than the splash.</summary>
public sealed class BAI_恶魔西瓜投手子弹ai : 投掷子弹行为
{
    /// <summary>The status its hit sends (the demon nut wall's curse).</summary>
    public const string 诅咒 = "恶魔坚果墙诅咒";

    /// <summary>How long the main hit curses.</summary>
    public const float 主目标诅咒时长 = 5f;

    /// <summary>How long a splash victim is cursed.</summary>
    public const float 溅射诅咒时长 = 2f;

    /// <summary>The curse marker (a <see cref="TX_恶魔坚果墙诅咒Buff"/>).</summary>
    public Template? 物体_BUFF;

    protected override void 行动_主目标效果(Data_单位主属性 unit) => 诅咒之(unit, 主目标诅咒时长);

    protected override void 行动_溅射效果(Data_单位主属性 unit) => 诅咒之(unit, 溅射诅咒时长);

    /// <summary>A unit immune to negative effects is sent the curse unmarked, and an incorporeal one refuses it.</summary>
    private void 诅咒之(Data_单位主属性 unit, float 时长)
    {
        if (unit.特性_非实体单位 || unit.特性_免疫负面效果) 输出.输出_状态(unit.GameObject, 诅咒, 时长, GameObject);
        else 状态标记.附加<TX_恶魔坚果墙诅咒Buff>(物体_BUFF, unit, unit.判断_身高 * unit.属性修正_尺寸, 诅咒, 时长, GameObject);
    }
}

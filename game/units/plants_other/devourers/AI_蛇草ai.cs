using Game.Core;
using Game.Units.Common;
using Platform.Animation;

namespace Game.Units.PlantsOther;

/// <summary>
/// The snake grass: a melee plant of one to three heads; a further snake-grass card adds a head. Here the heads; its
/// double bite and its flight come with the snake grass itself.
/// </summary>
public sealed class AI_蛇草ai : 攻击植物行为, I卡牌作用响应
{
    /// <summary>Slots of the second and of the third head; the first head is always shown.</summary>
    public static readonly string[] 第二头槽 = { "左眼1", "右眼1", "头部1", "舌头1", "身体1" };
    public static readonly string[] 第三头槽 = { "左眼11", "右眼11", "头部11", "舌头11", "身体11" };

    public const int 最多头数 = 3;

    // The creator's state stands until the snake grass' own frame is built.
    private static readonly 行为表 蛇草表 = 行为表.射手 with { 扫描 = 扫描方式.无, 初始状态 = null };

    protected override 行为表 表 => 蛇草表;

    /// <summary>A card of its own kind adds a head, up to three, instead of planting; at three the card is refused.</summary>
    public 卡牌作用 响应_卡牌作用(Data_地图格子 格子, Data_卡槽 卡牌, Data_单位主属性? 卡牌单位)
    {
        var u = 单位;
        if (卡牌单位?.标签 != u.标签 || u.状态_蛇草头 >= 最多头数) return 卡牌作用.无;
        u.状态_蛇草头 += 1;
        头改变();
        return 卡牌作用.收下;
    }

    /// <summary>
    /// Shows as many heads as the record's <c>状态_蛇草头</c> counts (1 to 3); any other count changes nothing. A hidden
    /// head's slots are frozen so no clip shows them again; a shown head's slots go back to the clips.
    /// </summary>
    public void 头改变()
    {
        var heads = Data_主属性?.状态_蛇草头 ?? 0;
        if (heads is < 1 or > 最多头数) return;
        var arm = (Data_主属性?.Data_Arm as Armature) ?? GetComponent<Armature>();
        if (arm == null) return;
        显示(arm, 第二头槽, heads >= 2);
        显示(arm, 第三头槽, heads >= 3);
    }

    private static void 显示(Armature arm, string[] slots, bool shown)
    {
        foreach (var slot in slots)
        {
            arm.SetDisplayIndex(slot, shown ? 0 : -1);
            arm.SetDisplayController(slot, shown ? null : "null");
        }
    }
}

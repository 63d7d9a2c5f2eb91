using Game.Core;
using Platform.Animation;
using Platform.Scene;

namespace Game.Units.PlantsOther;

/// <summary>The snake grass: a melee plant of one to three heads; a further snake-grass card adds a head.</summary>
public sealed class AI_蛇草ai : Component
{
    /// <summary>Slots of the second and of the third head; the first head is always shown.</summary>
    public static readonly string[] 第二头槽 = { "左眼1", "右眼1", "头部1", "舌头1", "身体1" };
    public static readonly string[] 第三头槽 = { "左眼11", "右眼11", "头部11", "舌头11", "身体11" };

    /// <summary>The unit record on the same object.</summary>
    public Data_单位主属性? Data_主属性;

    /// <summary>
    /// Shows as many heads as the record's <c>状态_蛇草头</c> counts (1 to 3); any other count changes nothing. A hidden
    /// head's slots are frozen so no clip shows them again; a shown head's slots go back to the clips.
    /// </summary>
    public void 头改变()
    {
        var heads = (Data_主属性 ?? GetComponent<Data_单位主属性>())?.状态_蛇草头 ?? 0;
        if (heads is < 1 or > 3) return;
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

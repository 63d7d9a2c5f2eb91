using Game.Core;
using Game.Units.Common;

namespace Game.Units.ZombiesBasic;

/// <summary>
/// The PvP flag: a structure that stands, never moves and never attacks, with the tombstone's looks and fragments.
/// Its destruction counts one lost flag for its camp on the HUD manager, once, in the frame its health reaches 0; a
/// camp that has lost three loses the match. A flag of any camp but 1 counts for camp 2. A camp holding the Z-tech
/// insurance perk is paid 300 sun for each flag of its own it loses.
/// </summary>
public sealed class AI_Z科技旗帜ai : 石碑行为, I毁灭响应
{
    /// <summary>Sun the insurance pays for a lost flag.</summary>
    public const int 保险赔付 = 300;

    public const string 外观槽 = "身体";

    private static readonly 行为表 旗帜表 = 行为表.被动 with { 有状态机 = true };

    protected override 行为表 表 => 旗帜表;

    protected override string 外观槽名 => 外观槽;

    public void 响应_毁灭(Data_单位主属性 单位)
    {
        if (战局.UI管理器 is not { } ui) return;
        if (ui.阵营1Z科技保险公司 && 单位.判断_阵营 == 1) ui.资源_阳光 += 保险赔付;
        if (ui.阵营2Z科技保险公司 && 单位.判断_阵营 == 2) ui.资源_阳光2 += 保险赔付;
    }

    protected override void 行动_摧毁()
    {
        if (战局.UI管理器 is not { } ui) return;
        if (单位.判断_阵营 == 1) ui.分数++;
        else ui.阵营2分数++;
    }
}

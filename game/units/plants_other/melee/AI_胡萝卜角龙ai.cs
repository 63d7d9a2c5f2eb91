using Game.Core;
using Game.Units.Common;
using Platform.Assets;

namespace Game.Units.PlantsOther;

/// <summary>
/// The carrot triceratops: a melee plant that a tap switches between attacking ("stand") and defending ("df"). Here
/// the tap; its goring and the shield of its neighbours come with the triceratops itself.
/// </summary>
public sealed class AI_胡萝卜角龙ai : 攻击植物行为, I点击响应
{
    // The creator's state stands until the triceratops' own frame is built.
    private static readonly 行为表 角龙表 = 行为表.射手 with { 扫描 = 扫描方式.无, 初始状态 = null };

    /// <summary>Effect created when a tap sends it into defence.</summary>
    public Template? 物体_状态切换;

    public List<string> 音效_攻击 = new();

    /// <summary>One of these plays when a tap sends it into defence.</summary>
    public List<string> 音效_状态切换 = new();

    protected override 行为表 表 => 角龙表;

    /// <summary>Into defence (immune to crushing, the defence status on) or back to attacking.</summary>
    public void 响应_点击(Mannger_UI管理器 界面)
    {
        var u = 单位;
        if (u.状态机_状态 == "df")
        {
            u.特性_免疫碾压秒杀 = false;
            u.状态_胡萝卜角龙防御 = 0;
            u.状态机_状态 = "stand";
            return;
        }
        u.状态机_状态 = "df";
        // The effect stands where the scene put the HUD manager.
        if (物体_状态切换 != null) Engine.Instantiate(物体_状态切换.Path, 界面.Transform.Position);
        随机音效(音效_状态切换);
        u.特性_免疫碾压秒杀 = true;
        u.状态_胡萝卜角龙防御 = 1;
    }
}

using Game.Core;
using Platform.Assets;
using Platform.Scene;

namespace Game.Projectiles;

/// <summary>
/// The sprout's shot: a seed lobbed on a lower arc (half the melon's pull) onto the ally it was aimed at. It touches
/// nothing on the way; coming down on that ally it hands it the sprout's blessing (faster and harder for a while,
/// with its marker), and whatever it comes down on it bursts into a puff of leaves and is gone.
/// </summary>
public sealed class BAI_小弟芽子弹ai : 直线子弹行为
{
    /// <summary>Half the melon's pull: launched at 15 − h0 it still lands after one scaled second.</summary>
    public const float 重力 = 投掷子弹行为.重力 / 2f;

    /// <summary>The status it hands on and how long it lasts.</summary>
    public const string 祝福 = "小弟芽BUFF";
    public const float 祝福时长 = 5f;

    /// <summary>The blessing's marker (a <see cref="TX_小弟芽Buff"/>).</summary>
    public Template? 物体_BUFF;

    protected override bool 死亡旋转 => false;
    protected override float 死亡动画速度 => 1f;

    /// <summary>No contact counts: it passes enemies and walls alike.</summary>
    public override bool 判断_目标判断(Data_单位主属性 data) => false;

    /// <summary>The landing judge: the aimed ally, alive, seen by shots, its body spanning the shot's height, within reach across.</summary>
    public bool 判断_目标判断_落点(Data_单位主属性? data)
    {
        if (!data.Alive() || data!.生命值_当前值 <= 0 || data.判断_阵营 != 记录.判断_阵营 || data.特性_无法被子弹检测) return false;
        var h = 记录.判断_高度;
        if (h < data.判断_高度 || h > data.判断_高度 + data.判断_身高 * data.属性修正_尺寸 + 1f) return false;
        return MathF.Abs(Transform.Position.X - data.Transform.Position.X) - data.判断_厚度 <= 投掷子弹行为.命中范围;
    }

    /// <summary>The arc: height and fall, the landing on the aimed ally or the ground, the spin.</summary>
    protected override void 行动_飞行前()
    {
        var r = 记录;
        var dt = 战局.物理步时间;
        投掷子弹行为.弧线(r, 重力, dt);
        if (r.判断_当前目标 != null && 判断_目标判断_落点(r.判断_当前目标)) r.生命值_当前值 = 0;
        if (r.判断_高度 <= 0)
        {
            r.判断_高度 = 0;
            r.生命值_当前值 = 0;
        }
        投掷子弹行为.旋转(r, dt);
    }

    /// <summary>The landing: a sound, and the blessing if it came down on its ally (renewed, with no second marker, when it already has one).</summary>
    protected override void 行动_死亡开始()
    {
        if (音效_攻击.Count > 0) 输出.输出_音效(Engine.VisualRandom.Pick(音效_攻击));
        if (记录.Data_Arm.Alive()) 记录.Data_Arm!.Transform.LocalRotation = 0f;
        var target = 记录.判断_当前目标;
        if (target != null && 判断_目标判断_落点(target))
            状态标记.附加<TX_小弟芽Buff>(物体_BUFF, target, target.判断_身高 * target.属性修正_尺寸, 祝福, 祝福时长, GameObject);
    }
}

using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The melon mortar: a lobber that fires the shell, and deals the damage, of the lobber it replaced. Here its
/// ammunition; its three-row scan and scattered shells come with the lobbers.
/// </summary>
public sealed class AI_西瓜迫击炮ai : 攻击植物行为, I替换种植响应, I弹药存档
{
    /// <summary>Template name prefix of the ammunition, followed by the lobber's kind.</summary>
    public const string 弹药前缀 = "bt_子弹_";

    /// <summary>The lobber whose shell it fires when an endless save names none.</summary>
    public const string 默认弹药 = 单位标签名.西瓜投手;

    private static readonly 行为表 迫击炮表 = 行为表.射手 with { 扫描 = 扫描方式.无 };

    /// <summary>The shell it fires; replaced when the ammunition changes.</summary>
    public Template? 物体_子弹;

    /// <summary>The picture on the mortar that shows the current ammunition.</summary>
    public SpriteRenderer? 图标;

    /// <summary>Firing sounds, one at random per attack.</summary>
    public List<string> 音效_攻击 = new();

    /// <summary>The unit kind whose shell it fires.</summary>
    public string? 子弹名字;

    protected override 行为表 表 => 迫击炮表;

    public string? 弹药名 => 子弹名字;

    public string 默认弹药名 => 默认弹药;

    /// <summary>Takes the replaced lobber's shell and shows its icon; the cell gives the record the lobber's damage.</summary>
    public bool 响应_替换种植(string 被替换者, float 攻击力)
    {
        子弹名字 = 被替换者;
        物体_子弹 = new Template(弹药前缀 + 被替换者);
        if (图标 != null) 图标.Picture = Engine.ReadComponent<Data_子弹主属性>(物体_子弹)?.图标;
        return true;
    }
}

using Game.Core;
using Game.Projectiles;
using Game.Units.Common;
using Platform.Assets;
using Platform.Logging;
using Platform.Rendering;
using Platform.Scene;

namespace Game.Units.PlantsRanged;

/// <summary>
/// The melon mortar: a lobber planted over a pitcher that fires that pitcher's shell with its damage, three shells an
/// attack scattered around the target over its row and the rows beside it, looking for targets over three rows.
/// </summary>
public sealed class AI_西瓜迫击炮ai : 投手植物行为, I替换种植响应, I弹药存档
{
    /// <summary>Template name prefix of the ammunition, followed by the lobber's kind.</summary>
    public const string 弹药前缀 = "bt_子弹_";

    /// <summary>The lobber whose shell it fires when an endless save names none.</summary>
    public const string 默认弹药 = 单位标签名.西瓜投手;

    /// <summary>Shells per attack.</summary>
    public const int 每轮弹数 = 3;

    /// <summary>How far short of or beyond the target a shell may come down.</summary>
    public const float 散布 = 3f;

    /// <summary>Launch height per unit of size: a little above the pitchers'.</summary>
    public const float 炮口高度 = 2.4f;

    /// <summary>How far up the field a shell sent to the row above is aimed, and down for the row below.</summary>
    public const float 上行偏移 = 3f, 下行偏移 = 2.5f;

    /// <summary>The picture on the mortar that shows the current ammunition.</summary>
    public SpriteRenderer? 图标;

    /// <summary>The unit kind whose shell it fires.</summary>
    public string? 子弹名字;

    protected override 扫描行 扫描行 => 扫描行.三行;

    public string? 弹药名 => 子弹名字;

    public string 默认弹药名 => 默认弹药;

    /// <summary>
    /// Takes the replaced lobber's shell and shows its icon; the cell gives the record the lobber's damage. A kind with
    /// no shell of its own (an edited save, a card over the wrong plant) is logged and refused: the mortar keeps its own.
    /// </summary>
    public bool 响应_替换种植(string 被替换者, float 攻击力)
    {
        var path = 弹药前缀 + 被替换者;
        if (Engine.Templates?.Exists(path) != true || Engine.ReadComponent<Data_子弹主属性>(path) is not { } record)
        {
            Log.Error($"{this}: no shell '{Log.Quote(path)}' to fire; it keeps firing {子弹名字}");
            return false;
        }
        子弹名字 = 被替换者;
        物体_子弹 = new Template(path);
        if (图标 != null) 图标.Picture = record.图标;
        return true;
    }

    protected override void 行动_层更新()
    {
        base.行动_层更新();
        if (图标 != null) 图标.SortingOrder = 层序(Transform.Position.Y) - 1;
    }

    /// <summary>Three shells, each to its own row beside the aim row and its own scatter around the target.</summary>
    protected override void 行动_投掷()
    {
        重置攻击计时();
        随机音效(音效_攻击);
        var u = 单位;
        var aim = 目标 ?? u;
        var rows = 游戏管理器?.最大行数 ?? 5;
        for (var i = 0; i < 每轮弹数; i++)
        {
            var d = Platform.Time.Rand.Range(-1, 2);
            var row = aim.判断_行 - d;
            if (row < 1 || row > rows) d = 0;
            // Scattered along the facing, so a plant facing left spreads its shells as one facing right does.
            var x = aim.Transform.Position.X + Platform.Time.Rand.Range(-散布, 散布) * (u.判断_当前方向 < 0 ? -1f : 1f);
            var y = aim.Transform.Position.Y + (d > 0 ? 上行偏移 : d < 0 ? -下行偏移 : 0f);
            var shell = 投出(物体_子弹, x, y - Transform.Position.Y, 炮口高度);
            if (shell != null) shell.判断_行 = aim.判断_行 - d;
        }
    }
}

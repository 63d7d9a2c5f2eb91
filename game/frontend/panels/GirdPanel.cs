using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Nine covered cells, each hiding a fixed prize. A draw opens a random covered cell for good, grants its prize and
/// announces it. The draw is free while more than seven cells are covered, so the first two cells ever opened are
/// free, however often the grid is reopened or the game restarted (the opened cells are saved); every further draw
/// costs a rewarded video. Once all nine cells are open the grid is spent.
/// </summary>
public sealed class GirdPanel : BasePanel
{
    public const string 格子键 = "GirdBox";
    public const string 视频位置 = "GirdDraw";
    public const int 格子数 = 9;

    /// <summary>Prize amount of each cell; the kind goes by <see cref="GetDrawType"/>.</summary>
    public static readonly int[] 奖励 = [100, 1, 200, 2, 300, 3, 400, 4, 2000];

    public Button? closeBtn;
    public Button? openBtn;
    public Button? freeBtn;
    /// <summary>The free draws left, under the draw button.</summary>
    public Label? freeLeft;
    public GirdItem[] Items = [];
    public GirdImg[] imgs = [];
    /// <summary>Index 0 the coin picture, index 1 the stamina picture.</summary>
    public string[] sprites = [];
    /// <summary>Ids of the cells still covered.</summary>
    public List<int> dwIds = new();
    /// <summary>Free draws made since the panel was shown.</summary>
    public int drawCount;
    /// <summary>Free draws in all: the draw is free while more than nine less this many cells are covered.</summary>
    public int drawLimitCount = 2;

    public override void Init()
    {
        dwIds = Enumerable.Range(0, 格子数).ToList();
        foreach (var item in Items)
        {
            if (item == null) continue;
            item.UpdateState(已开(item.id) ? 1 : 0);
            if (item.state == 1) dwIds.Remove(item.id);
        }
        foreach (var img in imgs)
        {
            if (img == null) continue;
            img.type = GetDrawType(img.id);
            img.state = 已开(img.id) ? 1 : 0;
            img.InitItem(this);
        }
        drawCount = 0;
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<GirdPanel>());
        面板按钮.连接(openBtn, AdDrawBox);
        面板按钮.连接(freeBtn, DrawBox);
        设按钮();
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdInGame();
    }

    private static bool 已开(int id) => Settings.GetInt(格子键 + id) == 1;

    private int 免费剩余 => Math.Max(0, dwIds.Count - (格子数 - drawLimitCount));

    private bool 有免费次数 => 免费剩余 > 0;

    /// <summary>The free button while more than seven cells are covered; the video button otherwise.</summary>
    private void 设按钮()
    {
        var free = 有免费次数;
        freeBtn?.GameObject.SetActive(free);
        openBtn?.GameObject.SetActive(!free);
        var left = 免费剩余.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (freeLeft != null) freeLeft.Text = AdShow.AdFanYi($"还可免费翻开 {left} 次", $"Free picks left: {left}");
    }

    /// <summary>Kind of a cell's prize: 1 coins for an even id, 2 stamina for an odd one, coins for an unknown id.</summary>
    public static int GetDrawType(int dwId) => dwId is >= 0 and < 格子数 && dwId % 2 == 1 ? TipsPanel.体力 : TipsPanel.金币;

    /// <summary>The picture of a prize kind.</summary>
    public string? GetImg(int type)
    {
        var index = type == TipsPanel.体力 ? 1 : 0;
        return index < sprites.Length ? sprites[index] : null;
    }

    private static bool 全开了(List<int> covered)
    {
        if (covered.Count > 0) return false;
        AdShow.AdAlert("恭喜已领取完全部九宫格奖励!", "Congratulations on receiving all the Nine Palaces rewards!");
        return true;
    }

    public void DrawBox()
    {
        if (全开了(dwIds)) return;
        if (!有免费次数)
        {
            Log.Info("grid: the free draws are used up");
            设按钮();
            return;
        }
        drawCount++;
        开一格();
        设按钮();
    }

    public void AdDrawBox()
    {
        // A spent grid has nothing to give for a video.
        if (全开了(dwIds)) return;
        奖励视频.请求(视频位置, () =>
        {
            if (!this.Alive())
            {
                Log.Warning("grid: the video was answered after the grid had closed; no cell opened");
                return;
            }
            if (!全开了(dwIds)) 开一格();
            设按钮();
        }, () => AdShow.AdAlert("进行抽奖失败!", "Failed to draw lottery!"));
    }

    private void 开一格()
    {
        var dwId = dwIds[Engine.Random.Range(0, dwIds.Count)];
        OnDraw(dwId);
        foreach (var item in Items)
            if (item != null && item.id == dwId) item.UpdateState(1);
        foreach (var img in imgs)
            if (img != null && img.id == dwId) img.ShowImg();
    }

    public void OnDraw(int dwId)
    {
        var kind = GetDrawType(dwId);
        var amount = dwId is >= 0 and < 格子数 ? 奖励[dwId] : 0;
        var store = BrawnManager.instance;
        if (kind == TipsPanel.体力) store.AddBrawns(amount);
        else store.AddCoins(amount);
        Log.Debug($"grid: cell {dwId} gives {amount} {(kind == TipsPanel.体力 ? "stamina" : "coins")}");
        Settings.SetInt(格子键 + dwId, 1);
        Settings.Save();
        dwIds.Remove(dwId);
        TipsPanel.宣布(kind, amount, MainPanel.刷新金币);
    }
}

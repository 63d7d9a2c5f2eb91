using System.Globalization;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.Settings;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The box lucky draw: a ring of eight prize boxes (<see cref="goLuckyDraw"/>) with a count of draws saved in the
/// settings; five more draws come with a rewarded video. A draw is spent when the ring starts and its prize is granted
/// when the ring stops, or at once when the dialog closes while the ring runs.
/// </summary>
public sealed class DrawPanel : BasePanel
{
    public const string 次数键 = "TarrowfieldLotteryDrawCount";
    public const string 视频位置 = "GetDrawCount";
    public const int 视频次数 = 5;
    public static readonly string[] 物品键 = ["ItemTrailer3", "ItemTruck3", "ItemTrailer4", "ItemTrailer5"];
    public static readonly (string Zh, string En)[] 物品名 =
        [("运车拖车", "Car trailer"), ("园艺卡车", "Garden truck"), ("运载拖车", "Cargo trailer"), ("食物拖车", "Food trailer")];

    public Button? closeBtn;
    public Button? drawBtn;
    public Button? getCountBtn;
    public goLuckyDraw? goLuckyDraw;
    public Label? numTxt;
    /// <summary>Pictures of the four item prizes (boxes 4 to 7).</summary>
    public List<string> itemSprite = new();
    public string drawCountPPName = 次数键;

    public override void Init()
    {
        面板按钮.连接(closeBtn, () => UIManager.instance.HidePanel<DrawPanel>());
        面板按钮.连接(drawBtn, () => goLuckyDraw?.StartLuckyDraw());
        面板按钮.连接(getCountBtn, AddDrawCount);
        InitDrawCount();
    }

    public override void ShowPanel()
    {
        base.ShowPanel();
        AdShow.AdInGame();
    }

    public override void HidePanel(Action? cellBack)
    {
        // The draw is already spent: its prize must not go with the dialog.
        goLuckyDraw?.立即停下();
        base.HidePanel(cellBack);
        AdShow.AdHome();
    }

    /// <summary>The most draws a save is read with: five come a video, so more is a damaged or edited file.</summary>
    public const int 次数读取上限 = 99_999;

    /// <summary>The saved draws left, from 0 to <see cref="次数读取上限"/>.</summary>
    public static int GetDrawCount()
    {
        var n = Settings.GetInt(次数键, 0);
        if (n >= 0 && n <= 次数读取上限) return n;
        var read = Math.Clamp(n, 0, 次数读取上限);
        Log.Warning($"box draw: saved draw count {n} is outside 0 to {次数读取上限}; read as {read}");
        return read;
    }

    public static void 存次数(int n)
    {
        Settings.SetInt(次数键, Math.Max(0, n));
        Settings.Save();
    }

    public void InitDrawCount()
    {
        var n = GetDrawCount();
        if (numTxt != null) numTxt.Text = "X" + n.ToString(CultureInfo.InvariantCulture);
        getCountBtn?.GameObject.SetActive(n <= 0);
        if (drawBtn != null) drawBtn.Interactable = n > 0;
    }

    /// <summary>Five more draws for a watched video; they are saved even when the answer comes after the dialog closed.</summary>
    public void AddDrawCount() => 奖励视频.请求(视频位置, () =>
    {
        var n = GetDrawCount();
        存次数(n > int.MaxValue - 视频次数 ? int.MaxValue : n + 视频次数);
        if (this.Alive()) InitDrawCount();
        AdShow.AdAlert("成功获得5次抽奖机会!", "Successfully obtained 5 chances of winning the lottery!");
    }, () => AdShow.AdAlert("获得抽奖次数失败!", "Failed to get draw count!"));

    /// <summary>Grants the prize of box <paramref name="id"/>; <paramref name="announce"/> false grants it without the pop-up.</summary>
    public void GetRewardDraw(int id, bool announce = true)
    {
        var store = BrawnManager.instance;
        switch (id)
        {
            case 0 or 2:
                var stamina = id == 0 ? 10 : 20;
                store.AddBrawns(stamina);
                if (announce) TipsPanel.宣布(TipsPanel.体力, stamina, MainPanel.刷新金币);
                return;
            case 1 or 3:
                var coins = id == 1 ? 600 : 1000;
                store.AddCoins(coins);
                MainPanel.刷新金币();
                GunShopPanel.刷新金币();
                if (announce) TipsPanel.宣布(TipsPanel.金币, coins, MainPanel.刷新金币);
                return;
            case >= 4 and <= 7:
                var k = id - 4;
                Settings.SetInt(物品键[k], 1);
                Settings.Save();
                if (announce) TipsPanel.宣布(AdShow.AdFanYi(物品名[k].Zh, 物品名[k].En), k < itemSprite.Count ? itemSprite[k] : "");
                return;
            default:
                Log.Warning($"box draw: no prize for box {id}");
                return;
        }
    }
}

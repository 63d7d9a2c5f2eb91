using System.Numerics;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The icon-sized native ad at a screen edge ("callIconNaviteData"): a mini icon (type 2) or a small full ad, placed
/// where the record's icon says, reporting to the host with the "icon_" reports. It is seen only over the bare main
/// menu, and never where it would cover a button: there it stays out of sight and lets the pointer through.
/// </summary>
public sealed class ADCanvasIconInfo : 原生广告视图
{
    public GameObject? Icon_NativeGroup;
    public RectLayout? Icon_miniAD;
    public Image? Icon_miniAdImage;
    public RectLayout? Icon_miniAdCloseBtn;
    public Image? Icon_miniAdCloseIcon;
    public RectLayout? Icon_NativeAd;
    public 原生广告版面? 版面;

    /// <summary>The screen the icon is kept within, in canvas units.</summary>
    public Vector2 屏幕 = new(1280, 720);

    private readonly 视图消息接收 _接收 = new();
    private string _遮挡 = "";

    protected override GameObject? 广告组 => Icon_NativeGroup;

    protected override string 上报前缀 => "icon_";

    protected override Image? 视频位 => 版面?.Advideo;

    protected override void Start()
    {
        infoNative();
        _接收.接上(
            (nameof(ClientIdeMessage.callIconNaviteData), 收到),
            (nameof(ClientIdeMessage.hideIconNavite), _ => onCallNativeClose()),
            (nameof(ClientIdeMessage.IconSetActive), type => setIconShow(type == "true")));
    }

    protected override void OnDestroy() => _接收.断开();

    private void 收到(string json)
    {
        Log.Debug("接受到调用命令================>");
        var record = VEKNaviteAdData.Parse(json);
        if (record == null) Log.Info("原生ICON加载失败");
        else showNativeAD(record);
    }

    public override void infoNative()
    {
        Icon_miniAD?.GameObject.SetActive(false);
        if (Icon_miniAdImage != null) Icon_miniAdImage.Sprite = null;
        Icon_NativeAd?.GameObject.SetActive(false);
        版面?.重置();
        AdTextGroupBtn = AdCloseIconBtn = false;
    }

    public void showNativeAD(VEKNaviteAdData adInfo)
    {
        infoNative();
        if (adInfo.code != 200) return;
        if (adInfo.Shown is not { } item)
        {
            Log.Info("ads: an icon ad record with an empty ad list; nothing shown");
            return;
        }
        var icon = adInfo.icon ?? new VEKIconAd();
        var config = adInfo.config ?? new VEKADConfig();
        版面?.填文字(item);
        if (Icon_NativeAd != null) positionAssay(Icon_NativeAd, icon, 屏幕);
        if (Icon_miniAD != null) positionAssay(Icon_miniAD, icon, 屏幕);
        AdTextGroupBtn = config.isTextBtn;
        AdCloseIconBtn = config.closeBgBtn;
        if (icon.type == 2)
        {
            原生广告版面.设关闭钮(Icon_miniAdCloseBtn, Icon_miniAdCloseIcon, config);
            var address = string.IsNullOrEmpty(item.icon) ? item.Picture(0) : item.icon;
            版面?.载入(address, Icon_miniAdImage);
            Icon_miniAD?.GameObject.SetActive(true);
        }
        else
        {
            if (版面 != null)
            {
                原生广告版面.设关闭钮(版面.AdCloseBtn, 版面.AdCloseIcon, config);
                if (!版面.填版式(item, 三图只载首张: 1))
                {
                    Log.Info($"ads: icon ad {Log.Quote(item.adId)} of type {item.creativeType} lacks its picture; nothing shown");
                    infoNative();
                    return;
                }
            }
            Icon_NativeAd?.GameObject.SetActive(true);
        }
        Icon_NativeGroup?.SetActive(true);
        上报显示(item.adId);
    }

    /// <summary>Anchors the view at the edge the record names, at its distance from it, kept within the screen.</summary>
    public static void positionAssay(RectLayout source, VEKIconAd adIcon, Vector2 screen)
    {
        var half = source.SizeDelta / 2;
        var (ax, x) = adIcon.horizontal switch
        {
            "left" => (0f, half.X + adIcon.horizontal_num),
            "right" => (1f, -(half.X + adIcon.horizontal_num)),
            _ => (0.5f, (float)adIcon.horizontal_num),
        };
        var (ay, y) = adIcon.vertical switch
        {
            "top" => (1f, -(half.Y + adIcon.vertical_num)),
            "bottom" => (0f, half.Y + adIcon.vertical_num),
            _ => (0.5f, (float)adIcon.vertical_num),
        };
        source.AnchorMin = source.AnchorMax = new Vector2(ax, ay);
        var maxX = Math.Max(0, screen.X - half.X);
        var maxY = Math.Max(0, screen.Y - half.Y);
        source.AnchoredPosition = new Vector2(Math.Clamp(x, -maxX, maxX), Math.Clamp(y, -maxY, maxY));
    }

    public void setIconShow(bool type) => Icon_NativeGroup?.SetActive(type);

    /// <summary>True while the icon is up and may be seen: over the bare main menu, covering no button.</summary>
    public bool 可见 { get; private set; }

    protected override void Update()
    {
        var shown = Icon_NativeGroup != null && Icon_NativeGroup.ActiveInHierarchy;
        var covered = shown ? 遮挡的按钮() : null;
        if (covered != null && covered != _遮挡) Log.Info($"ads: the icon ad would cover the button {covered}; kept out of sight");
        _遮挡 = covered ?? "";
        可见 = shown && covered == null && 广告时机.主菜单空闲(Engine);
        var group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 可见 ? 1f : 0f;
        group.BlocksRaycasts = 可见;
    }

    /// <summary>The name of a live button of the panels that the icon's shown part overlaps, or null.</summary>
    private string? 遮挡的按钮()
    {
        var part = Icon_miniAD is { } mini && mini.GameObject.ActiveInHierarchy ? mini
            : Icon_NativeAd is { } full && full.GameObject.ActiveInHierarchy ? full : null;
        if (part == null) return null;
        var icon = part.ScreenRect;
        if (icon.Width <= 0 || icon.Height <= 0) return null;
        foreach (var b in UIManager.instance.Canvas.GameObject.GetComponentsInChildren<Button>())
        {
            if (!b.IsActiveAndEnabled || !b.Interactable || b.GetComponent<RectLayout>() is not { } r) continue;
            var rect = r.ScreenRect;
            if (rect.X < icon.Right && icon.X < rect.Right && rect.Y < icon.Bottom && icon.Y < rect.Bottom) return b.GameObject.ToString();
        }
        return null;
    }
}

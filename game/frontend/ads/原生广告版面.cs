using System.Numerics;
using Game.HostBridge;
using Platform.Logging;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// The body of a native ad view: its texts, its close button and the four picture layouts, filled from one ad
/// item. Pictures load in the background; one that arrives after the view was reset or refilled is dropped, and
/// one that fails leaves its slot empty while the ad stays up.
/// </summary>
public sealed class 原生广告版面 : Component
{
    public GameObject? AdImageGroup;
    public Image? AdImage;
    public GameObject? AdTextGroup;
    public GameObject? AdSmallGroup;
    public Image? AdSmallImage;
    public GameObject? AdThreeGroup;
    /// <summary>The three-picture group's own picture, which shows the first address.</summary>
    public Image? AdThreeImage;
    public List<Image> AdThreeImages = new();
    public GameObject? AdVideoGroup;
    public Image? Advideo;
    public RectLayout? AdCloseBtn;
    public Image? AdCloseIcon;
    public Label? AdSourceText;
    public Label? AdTitle;
    public Label? AdBtnText;

    public static readonly Color 测试关闭色 = new(0, 1, 34f / 255f, 1);
    public static readonly Color 关闭色 = new(0, 1, 34f / 255f, 0);
    public const int 关闭钮最大 = 400;

    private readonly List<(Task<HostPicture?> Load, Image Slot, int Generation)> _loads = new();
    private int _generation;

    /// <summary>Pictures still loading for the present ad.</summary>
    public int 加载中 => _loads.Count;

    /// <summary>Hides every layout, empties the texts and the pictures, and forgets the pictures still loading.</summary>
    public void 重置()
    {
        _generation++;
        _loads.Clear();
        AdImageGroup?.SetActive(false);
        AdSmallGroup?.SetActive(false);
        AdThreeGroup?.SetActive(false);
        AdVideoGroup?.SetActive(false);
        SetText(AdSourceText, "");
        SetText(AdTitle, "");
        SetText(AdBtnText, "");
        Clear(Advideo);
        Clear(AdImage);
        Clear(AdSmallImage);
        Clear(AdThreeImage);
        foreach (var slot in AdThreeImages) Clear(slot);
    }

    /// <summary>Texts of the item.</summary>
    public void 填文字(VEKNaviteAdItem item)
    {
        SetText(AdSourceText, item.source ?? "");
        SetText(AdTitle, item.title ?? "");
        SetText(AdBtnText, item.clickBtnTxt ?? "");
    }

    /// <summary>The close button's size, place and colour; invisible but live unless the config is a test one.</summary>
    public static void 设关闭钮(RectLayout? button, Image? icon, VEKADConfig config)
    {
        if (button != null)
        {
            button.SizeDelta = new Vector2(Math.Clamp(config.closeBtnWidth, 0, 关闭钮最大), Math.Clamp(config.closeBtnHeight, 0, 关闭钮最大));
            button.AnchoredPosition = new Vector2(Math.Clamp(config.closePosX, -2000, 2000), -Math.Clamp(config.closePosY, -2000, 2000));
        }
        var image = icon ?? button?.GetComponent<Image>();
        if (image != null) image.Color = config.isTest ? 测试关闭色 : 关闭色;
    }

    /// <summary>
    /// Shows the item's layout and starts its pictures; false when the layout needs a picture the item lacks, and
    /// then nothing is shown.
    /// </summary>
    public bool 填版式(VEKNaviteAdItem item, int 三图只载首张 = 0)
    {
        var first = item.Picture(0);
        switch (原生广告版式表.Of(item.creativeType))
        {
            case 原生广告版式.大图:
                if (first.Length == 0) return false;
                载入(first, AdImage);
                AdImageGroup?.SetActive(true);
                return true;
            case 原生广告版式.视频:
                if (first.Length == 0) return false;
                载入(first, Advideo);
                AdVideoGroup?.SetActive(true);
                return true;
            case 原生广告版式.小图:
                if (first.Length == 0) return true;
                载入(first, AdSmallImage);
                AdSmallGroup?.SetActive(true);
                return true;
            case 原生广告版式.三图:
                if (item.imgUrlList is not { Count: > 0 } list) return false;
                if (三图只载首张 == 1)
                {
                    if (AdThreeImages.Count > 0) 载入(first, AdThreeImages[0]);
                }
                else
                {
                    载入(first, AdThreeImage);
                    var n = Math.Min(list.Count, AdThreeImages.Count);
                    for (var i = 0; i < n; i++) 载入(list[i], AdThreeImages[i]);
                    if (list.Count > n) Log.Info($"ads: {list.Count} pictures for {n} slots; the rest dropped");
                }
                AdThreeGroup?.SetActive(true);
                return true;
            default:
                return true;
        }
    }

    /// <summary>Starts loading <paramref name="address"/> into <paramref name="slot"/>.</summary>
    public void 载入(string address, Image? slot)
    {
        if (slot == null || string.IsNullOrEmpty(address)) return;
        var loader = Engine.Owned.Get<AdPictureLoader>() ?? AdPictureLoader.Shared;
        _loads.Add((loader.Load(address), slot, _generation));
    }

    protected override void Update()
    {
        for (var i = _loads.Count - 1; i >= 0; i--)
        {
            var (load, slot, generation) = _loads[i];
            if (!load.IsCompleted) continue;
            _loads.RemoveAt(i);
            if (generation != _generation || !slot.Alive()) continue;
            var picture = load.IsCompletedSuccessfully ? load.Result : null;
            if (picture == null) continue;
            if (!主机图片.设为(slot, picture)) Log.Warning("ads: a picture that cannot be shown; the slot stays empty");
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null) label.Text = text;
    }

    private static void Clear(Image? image)
    {
        if (image != null) image.Sprite = null;
    }
}

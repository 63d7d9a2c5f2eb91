using System.Numerics;
using Platform.Mathx;
using Platform.Scene;

namespace Game.Core;

// The card's first frame and its per-frame step: price, cooldown, mask and tints.
public sealed partial class Data_卡槽
{
    private static readonly Color 灰03 = new(0.3f, 0.3f, 0.3f);
    private static readonly Color 灰05 = new(0.5f, 0.5f, 0.5f);
    private static readonly Color 灰06 = new(0.6f, 0.6f, 0.6f);
    private static readonly Color 价格不足 = new(1f, 0.25f, 0.25f);

    /// <summary>A ready card the camp cannot pay: warm and pale, unlike the grey of a card still cooling down.</summary>
    private static readonly Color 阳光不足 = new(1f, 0.72f, 0.62f);

    /// <summary>A chooser card that cannot be planted yet: paler than the dark of a chosen one.</summary>
    private static readonly Color 不可种植 = new(0.62f, 0.62f, 0.62f, 0.75f);

    /// <summary>The flash of a refused tap, on the card's frame.</summary>
    private static readonly Color 拒绝闪色 = new(1f, 0.35f, 0.35f);

    /// <summary>Real seconds a refused tap shakes the card's picture and flashes its frame.</summary>
    public const float 拒绝时长 = 0.4f;

    /// <summary>Real seconds left of the refusal's shake; 0 when none runs.</summary>
    public float 拒绝剩余;

    private Vector2? _图像原位;

    protected override void Start()
    {
        // An endless run that opened the card keeps it open in every later stage.
        if (解锁_无尽保留 && UI管理器 is { 无尽模式: true } && 单位标签 is { } kind && Platform.Settings.Settings.GetInt(无尽存档.解锁键(kind)) == 1)
            解锁();
        行动_每帧();
    }

    /// <summary>The card opens: its open price, its second picture, usable.</summary>
    private void 解锁()
    {
        资源_初始价格 = 资源_价格 = 解锁价格;
        资源_图像 = 资源_图像2;
        无法使用 = false;
    }

    /// <summary>
    /// A bite kill by the other camp: a locked card that bite kills open counts it in its base price, and opens once
    /// the count reaches <see cref="解锁_啃食击杀"/>.
    /// </summary>
    public void 计入啃食击杀()
    {
        if (!无法使用 || 资源_单位 == null || 解锁_啃食击杀 <= 0) return;
        资源_初始价格 += 1;
        if (资源_初始价格 >= 解锁_啃食击杀) 解锁();
    }

    protected override void Update() => 行动_每帧();

    private 数字文本 _价格文本;

    /// <summary>A fixed chooser card puts itself into the bar as soon as a slot is free.</summary>
    public void 固定入栏()
    {
        if (固定 && 模式_选卡框 && !选中) 点击();
    }

    /// <summary>The per-frame step, in its fixed order.</summary>
    public void 行动_每帧()
    {
        固定入栏();

        var ui = UI管理器;
        if (!蓝卡 && UI_图像框 != null && ui != null)
        {
            if (紫卡) UI_图像框.Sprite = ui.卡槽图像_紫卡;
            else if (绿卡) UI_图像框.Sprite = ui.卡槽图像_绿卡;
        }

        if (模式_战斗框)
        {
            资源_价格 = 当前价格();
            行动_冷却();
        }
        if (UI_冷却遮罩 != null) UI_冷却遮罩.FillAmount = 模式_战斗框 ? 冷却遮罩() : 0f;

        显示高亮(false);
        if (资源_单位 != null || 模式_信息框)
        {
            if (UI_图像 != null)
            {
                UI_图像.Sprite = 资源_图像;
                UI_图像.GameObject.SetActive(true);
            }
            UI_价格?.GameObject.SetActive(!是天赋卡);
            行动_着色(ui);
        }
        else
        {
            if (UI_图像 != null)
            {
                UI_图像.Sprite = null;
                UI_图像.GameObject.SetActive(false);
            }
            UI_价格?.GameObject.SetActive(false);
        }

        if (UI_价格 != null)
        {
            UI_价格.Text = _价格文本.之(资源_价格);
            if (模式_战斗框) UI_价格.Color = ui != null && 阵营资源.付得起(ui, 阵营, 资源_价格) ? Color.White : 价格不足;
        }
    }

    /// <summary>This frame's price: the base price as the unit's card rule (<see cref="I卡牌规则"/>) makes it, never below 0.</summary>
    public int 当前价格()
    {
        var price = 资源_初始价格;
        if (卡牌规则 is { } rule) price = rule.响应_价格(this, price);
        return Math.Max(price, 0);
    }

    /// <summary>
    /// Cooldown on game time. When it has run out, a card with a regular cooldown adopts it (and is ready at once);
    /// otherwise the progress is held at the limit.
    /// </summary>
    private void 行动_冷却()
    {
        if (冷却_当前值 < 冷却_上限值) 冷却_当前值 += 战局.帧时间;
        if (冷却_当前值 < 冷却_上限值) return;
        if (冷却_默认上限值 != 0)
        {
            冷却_上限值 = 冷却_当前值 = 冷却_默认上限值;
            冷却_默认上限值 = 0;
        }
        else 冷却_当前值 = 冷却_上限值;
    }

    /// <summary>Share of the cooldown still to run, 0 to 1; a card without a cooldown shows none.</summary>
    public float 冷却遮罩() => 冷却_上限值 > 0 ? Math.Clamp(1f - 冷却_当前值 / 冷却_上限值, 0f, 1f) : 0f;

    private void 行动_着色(Mannger_UI管理器? ui)
    {
        if (模式_战斗框)
        {
            // A locked card reads dark; cooling down reads grey under the sweeping mask; short of sun reads warm.
            if (无法使用) 着色(灰03);
            else if (!冷却完毕) 着色(灰05);
            else if (ui == null || !阵营资源.付得起(ui, 阵营, 资源_价格)) 着色(阳光不足);
            else if (选中)
            {
                着色(灰03);
                显示高亮(true);
            }
            else 着色(Color.White);
            行动_拒绝();
        }
        else if (模式_信息框)
        {
            着色(选中 ? 灰03 : Color.White);
            if (选中) 显示高亮(true);
        }
        else if (模式_选卡框) 着色(选中 ? 灰03 : ui != null && !选卡条件.可种植(this, ui) ? 不可种植 : Color.White);
    }

    /// <summary>A refused tap: the picture shakes sideways and the frame flashes red, fading out over <see cref="拒绝时长"/>.</summary>
    private void 行动_拒绝()
    {
        if (UI_图像 == null) return;
        var picture = UI_图像.Transform;
        _图像原位 ??= picture.LocalPosition;
        if (拒绝剩余 <= 0)
        {
            picture.LocalPosition = _图像原位.Value;
            return;
        }
        拒绝剩余 = MathF.Max(0, 拒绝剩余 - 战局.真实帧时间);
        var left = 拒绝剩余 / 拒绝时长;
        picture.LocalPosition = _图像原位.Value + new Vector2(MathF.Sin(拒绝剩余 * 60f) * 5f * left, 0);
        if (UI_图像框 != null) UI_图像框.Color = Color.Lerp(UI_图像框.Color, 拒绝闪色, left);
    }

    private void 着色(Color c)
    {
        if (UI_图像 != null) UI_图像.Color = c;
        if (UI_图像框 != null) UI_图像框.Color = c;
    }

    private void 显示高亮(bool shown) => UI_选择显示?.GameObject.SetActive(shown);
}

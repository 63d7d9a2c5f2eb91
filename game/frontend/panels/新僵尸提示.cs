using System.Numerics;
using Game.Core;
using Game.HostBridge;
using Platform.Assets;
using Platform.Mathx;
using Platform.Rendering;
using Platform.Scene;
using Platform.Text;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// Explains the zombies a numbered level brings for the first time. While the cards are chosen, each new kind in
/// the line-up on the street wears its name, and every zombie of the line-up shows its almanac text under the
/// pointer or on a tap. In battle, the first wave that sends a new kind shows a short notice with its picture and
/// name at the top of the screen; it pauses nothing and lets every press through.
/// </summary>
public sealed class 新僵尸提示 : Component
{
    public const float 提示秒数 = 4f;

    private const float 名牌宽 = 150f, 标记宽 = 56f, 名牌高 = 24f;

    private static string 新标记 => 界面语言.中文 ? "新!" : "New!";

    private Mannger_UI管理器? _hud;
    private readonly List<(Template 模板, int 首波, 图鉴条目? 条目)> _新 = new();
    private readonly List<图鉴条目> _图鉴 = new();
    private readonly List<(Transform 人物, RectLayout 框, Label? 名字)> _阵容 = new();
    private readonly List<string> _已提示 = new();
    private RectLayout? _说明框;
    private Label? _说明文字;
    private 阵容名牌? _说明者;
    private bool _点住;
    private bool? _名字有地方;
    private RectLayout? _提示;
    private float _提示剩余;

    /// <summary>The new kinds of the battle, with the wave that first sends each.</summary>
    public IReadOnlyList<(Template 模板, int 首波, 图鉴条目? 条目)> 新僵尸 => _新;

    /// <summary>The notice on screen now, or null.</summary>
    public RectLayout? 提示 => _提示 is { } p && p.GameObject.ActiveSelf ? p : null;

    /// <summary>The line-up's text box while it shows, or null.</summary>
    public Label? 说明 => _说明框 is { } b && b.GameObject.ActiveSelf ? _说明文字 : null;

    /// <summary>The name tags and boxes of the line-up, one per zombie in it.</summary>
    public IReadOnlyList<(Transform 人物, RectLayout 框, Label? 名字)> 阵容 => _阵容;

    protected override void Update()
    {
        var hud = 战局.UI管理器;
        if (hud != _hud) 换战斗(hud);
        if (hud == null) return;
        摆阵容(hud);
        if (_提示 != null && _提示剩余 > 0)
        {
            _提示剩余 -= 战局.真实帧时间;
            if (_提示剩余 <= 0) _提示.GameObject.SetActive(false);
        }
        if (!hud.开始战斗 || hud.UI_刷怪器 is not { } spawner) return;
        foreach (var (模板, 首波, 条目) in _新)
            if (spawner.波数 >= 首波 && !_已提示.Contains(模板.Path))
            {
                _已提示.Add(模板.Path);
                显示提示(模板, 条目);
            }
    }

    private void 换战斗(Mannger_UI管理器? hud)
    {
        _hud = hud;
        _新.Clear();
        _已提示.Clear();
        foreach (var (_, box, _) in _阵容) Engine.Destroy(box.GameObject);
        _阵容.Clear();
        _名字有地方 = null;
        _说明者 = null;
        _点住 = false;
        if (_说明框 != null) _说明框.GameObject.SetActive(false);
        if (_提示 != null) _提示.GameObject.SetActive(false);
        if (hud == null || hud.模式_PVP || hud.无尽模式 || hud.沙盒模式 || 战局.挑战规则 != null) return;
        if (_图鉴.Count == 0) _图鉴.AddRange(Data_图鉴条目.全部(Engine));
        foreach (var (模板, 首波) in 新僵尸表.本关(Engine, Engine.Settings.GetString(Mannger_UI管理器.关卡键, "")))
            _新.Add((模板, 首波, 条目于(模板)));
    }

    private 图鉴条目? 条目于(Template? 模板)
    {
        if (模板 == null) return null;
        foreach (var e in _图鉴)
            if (e.单位?.Path == 模板.Path) return e;
        return null;
    }

    private bool 是新(Template 模板)
    {
        foreach (var n in _新)
            if (n.模板.Path == 模板.Path) return true;
        return false;
    }

    // The line-up stands in the world while the cards are chosen: its boxes follow it through the camera.
    private void 摆阵容(Mannger_UI管理器 hud)
    {
        var preview = hud.UI_僵尸预览;
        var showing = !hud.开始战斗 && preview != null && preview.GameObject.ActiveInHierarchy && _图鉴.Count > 0;
        if (showing && _阵容.Count == 0) 建阵容(preview!);
        // Looked for only while the line-up shows: in the battle every box is off and neither is needed.
        var canvas = showing ? GetComponentInParent<Canvas>() : null;
        var cam = showing ? Camera.Main(Engine) : null;
        foreach (var (人物, 框, _) in _阵容)
        {
            var on = showing && 人物.GameObject.Alive() && 人物.GameObject.ActiveInHierarchy;
            if (框.GameObject.ActiveSelf != on) 框.GameObject.SetActive(on);
            if (!on || canvas == null || cam == null) continue;
            var feet = canvas.ScreenToCanvas(cam.WorldToScreen(人物.Position));
            var head = canvas.ScreenToCanvas(cam.WorldToScreen(人物.Position + new Vector2(0, 1.6f)));
            var h = MathF.Max(24f, head.Y - feet.Y);
            框.SizeDelta = new Vector2(h * 0.75f, h);
            框.AnchoredPosition = new Vector2(feet.X, (feet.Y + head.Y) / 2);
        }
        if (showing && canvas != null && cam != null) 标名();
        if (!showing && _说明框 != null && _说明框.GameObject.ActiveSelf) _说明框.GameObject.SetActive(false);
    }

    // A new kind wears its name under its feet, or the mark alone where two names would run into each other (new
    // kinds side by side in a large line-up); its name then shows with its almanac text under the pointer.
    private void 标名()
    {
        var 有地方 = true;
        for (var i = 0; i < _阵容.Count && 有地方; i++)
            for (var j = i + 1; j < _阵容.Count && 有地方; j++)
            {
                if (_阵容[i].名字 == null || _阵容[j].名字 == null) continue;
                var a = _阵容[i].框;
                var b = _阵容[j].框;
                var dx = MathF.Abs(a.AnchoredPosition.X - b.AnchoredPosition.X);
                var dy = MathF.Abs(a.AnchoredPosition.Y - a.SizeDelta.Y / 2 - (b.AnchoredPosition.Y - b.SizeDelta.Y / 2));
                if (dx < 名牌宽 && dy < 名牌高) 有地方 = false;
            }
        if (有地方 == _名字有地方) return;
        _名字有地方 = 有地方;
        foreach (var (_, 框, 名) in _阵容)
        {
            if (名 == null || 框.GetComponent<阵容名牌>()?.条目 is not { } entry || 名.Transform.Parent!.GameObject.GetComponent<RectLayout>() is not { } plate) continue;
            plate.SizeDelta = new Vector2(有地方 ? 名牌宽 : 标记宽, 名牌高);
            名.Text = 有地方 ? 名字(entry, true) : 新标记;
        }
    }

    // The preview holds the level's line-up object, whose children are the zombies.
    private void 建阵容(Transform preview)
    {
        foreach (var lineUp in preview.Children)
            foreach (var 人物 in lineUp.Children)
                加入阵容(人物);
    }

    private void 加入阵容(Transform 人物)
    {
        var template = new Template("obj_" + 人物.GameObject.Name);
        var entry = 条目于(template);
        if (entry == null) return;
        var box = 新框("阵容_" + 人物.GameObject.Name, Vector2.Zero, new Vector2(40, 60));
        box.GameObject.AddComponent<Image>().Color = Color.Clear;
        var tag = box.GameObject.AddComponent<阵容名牌>();
        tag.主人 = this;
        tag.条目 = entry;
        Label? name = null;
        if (是新(template))
        {
            // Under the feet, where the layout leaves room: above the head it covered a hat or a cone.
            var plate = 新框("名字", Vector2.Zero, new Vector2(名牌宽, 名牌高), box.Transform);
            plate.AnchorMin = plate.AnchorMax = new Vector2(0.5f, 0f);
            plate.AnchoredPosition = new Vector2(0, -名牌高 / 2 - 2);
            var back = plate.GameObject.AddComponent<Image>();
            back.Color = new Color(0.85f, 0.2f, 0.2f, 0.9f);
            back.CornerRadius = 10;
            back.RaycastTarget = false;
            name = 新字(plate.Transform, 名字(entry, true), 16, Color.White);
        }
        _阵容.Add((人物, box, name));
    }

    internal void 显示说明(阵容名牌 who)
    {
        if (_点住 && _说明者 != who) return;
        _说明者 = who;
        if (who.条目 is not { } e) return;
        if (_说明框 == null)
        {
            _说明框 = 新框("阵容说明", Vector2.Zero, new Vector2(340, 190));
            var back = _说明框.GameObject.AddComponent<Image>();
            back.Color = new Color(1f, 0.96f, 0.86f, 0.97f);
            back.CornerRadius = 16;
            back.OutlineWidth = 3;
            back.OutlineColor = new Color(0.54f, 0.35f, 0.17f);
            back.RaycastTarget = false;
            var group = _说明框.GameObject.AddComponent<CanvasGroup>();
            group.BlocksRaycasts = false;
            _说明文字 = 新字(_说明框.Transform, "", 20, new Color(0.42f, 0.24f, 0.08f), inset: 14);
        }
        var zh = 界面语言.中文;
        _说明文字!.Text = 名字(e, false) + "\n" + (zh ? e.属性 : e.属性_英文) + "\n" + (zh ? e.描述 : e.描述_英文);
        // Beside the zombie, towards the middle of the screen, kept on the screen.
        var box = who.GetComponent<RectLayout>()!;
        var canvas = GetComponentInParent<Canvas>();
        var width = canvas?.Size.X ?? 1280f;
        var x = Math.Clamp(box.AnchoredPosition.X - box.SizeDelta.X / 2 - 180, 180, width - 180);
        var y = Math.Clamp(box.AnchoredPosition.Y, 105, (canvas?.Size.Y ?? 720f) - 105);
        _说明框.AnchoredPosition = new Vector2(x, y);
        _说明框.GameObject.SetActive(true);
        _说明框.Transform.SetAsLastSibling();
    }

    internal void 收起说明(阵容名牌 who)
    {
        if (_点住 || _说明者 != who || _说明框 == null) return;
        _说明框.GameObject.SetActive(false);
        _说明者 = null;
    }

    internal void 切换说明(阵容名牌 who)
    {
        if (_点住 && _说明者 == who)
        {
            _点住 = false;
            return;
        }
        _点住 = false;
        显示说明(who);
        _点住 = true;
    }

    private void 显示提示(Template 模板, 图鉴条目? 条目)
    {
        if (_提示 == null)
        {
            _提示 = 新框("新僵尸提示", Vector2.Zero, new Vector2(460, 110));
            _提示.AnchorMin = _提示.AnchorMax = new Vector2(0.5f, 1f);
            _提示.AnchoredPosition = new Vector2(0, -160);
            var back = _提示.GameObject.AddComponent<Image>();
            back.Color = new Color(1f, 0.96f, 0.86f, 0.95f);
            back.CornerRadius = 20;
            back.OutlineWidth = 4;
            back.OutlineColor = new Color(0.64f, 0.23f, 0.22f);
            back.RaycastTarget = false;
            _提示.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var picture = 新框("图像", Vector2.Zero, new Vector2(96, 96), _提示.Transform);
            picture.AnchorMin = picture.AnchorMax = new Vector2(0f, 0.5f);
            picture.AnchoredPosition = new Vector2(60, 0);
            picture.GameObject.AddComponent<卡槽单位图像>();
            var words = 新框("文字", Vector2.Zero, new Vector2(330, 96), _提示.Transform);
            words.AnchorMin = words.AnchorMax = new Vector2(0f, 0.5f);
            words.AnchoredPosition = new Vector2(285, 0);
            新字(words.Transform, "", 26, new Color(0.42f, 0.24f, 0.08f));
        }
        var zh = 界面语言.中文;
        var name = 条目 != null ? 名字(条目, false) : 模板.Path;
        _提示.Transform.Find("图像")!.GameObject.GetComponent<卡槽单位图像>()!.显示单位 = 模板;
        _提示.Transform.Find("文字")!.GetChild(0).GameObject.GetComponent<Label>()!.Text = (zh ? "新僵尸来了!\n" : "A new zombie!\n") + name;
        _提示.GameObject.SetActive(true);
        _提示.Transform.SetAsLastSibling();
        _提示剩余 = 提示秒数;
    }

    private static string 名字(图鉴条目 e, bool 新) =>
        界面语言.中文 ? (新 ? "新!" : "") + e.简介 : (新 ? "New: " : "") + (e.简介_英文.Length > 0 ? e.简介_英文 : e.简介);

    private RectLayout 新框(string name, Vector2 at, Vector2 size, Transform? parent = null)
    {
        var go = Engine.CreateObject(name, parent ?? Transform);
        var rect = go.AddComponent<RectLayout>();
        if (parent == null) rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }

    private Label 新字(Transform parent, string text, float size, Color color, float inset = 0)
    {
        var go = Engine.CreateObject("字", parent);
        var rect = go.AddComponent<RectLayout>();
        rect.Stretch();
        rect.OffsetMin = new Vector2(inset, inset);
        rect.OffsetMax = new Vector2(-inset, -inset);
        var label = go.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Alignment = TextAlign.Center;
        label.VerticalAlignment = VerticalAlign.Middle;
        label.RaycastTarget = false;
        return label;
    }
}

using System.Globalization;
using Game.HostBridge;
using Platform.Mathx;
using Platform.Scene;
using Platform.UI;

namespace Game.Core;

// The tap on a card, by its mode.
public sealed partial class Data_卡槽
{
    /// <summary>
    /// The tap: a choose card goes into (or comes out of) its camp's bar, an info frame toggles, a bar slot gives its
    /// card back, and a battle card is selected for planting or, for an instant card, acts at once. A card in battle
    /// mode is a battle card only, even while it is still marked as a bar slot.
    /// </summary>
    [ByName]
    public void 点击()
    {
        var ui = UI管理器;
        if (ui == null) return;
        if (ui.模式_PVP && ((阵营 == 1 && ui.阵营1已准备) || (阵营 == 2 && ui.阵营2已准备))) return;

        if (模式_战斗框) 点击_战斗框(ui);
        else if (模式_选卡框) 点击_选卡框(ui);
        else if (模式_信息框) 点击_信息框(ui);
        else if (模式_被选卡框 && 资源_单位 != null && !固定) 点击_被选卡框(ui);
    }

    /// <summary>
    /// A tap from the pointer, which in PvP is camp 1's: camp 2 plays its battle cards with its keys alone, so a tap
    /// on one says how instead of marking a card that no tap on the lawn could place.
    /// </summary>
    [ByName]
    public void 指针点击()
    {
        if (阵营 == 2 && 模式_战斗框 && UI管理器 is { 模式_PVP: true, 开始战斗: true } ui)
        {
            播放(ui.音效_错误);
            HostBridge.AdShow.AdAlert("僵尸方用键盘出牌:[ 和 ] 选卡,方向键选格子,回车放下",
                "The zombies play with the keys: [ and ] pick a card, the arrows pick a cell, Return places it");
            return;
        }
        点击();
    }

    private void 点击_选卡框(Mannger_UI管理器 ui)
    {
        显示选卡信息(ui);

        if (!选中)
        {
            var bar = 阵营 == 1 ? ui.UI_卡牌框集 : ui.UI_卡牌框集2;
            var slot = bar.Find(s => s.Alive() && s.资源_单位 == null);
            if (slot == null) return;
            复制到(slot);
            slot.选卡关联 = this;
            选卡关联 = slot;
            选中 = true;
            播放(ui.音效_选取卡槽);
        }
        else if (!固定)
        {
            if (选卡关联.Alive())
            {
                选卡关联!.清空();
                选卡关联.选卡关联 = null;
                选卡关联.移到栏尾(ui);
            }
            选卡关联 = null;
            选中 = false;
            播放(ui.音效_选取卡槽);
        }
    }

    /// <summary>The chooser's info box shows this card: its picture, and its text with the reason it cannot be planted yet.</summary>
    public void 显示选卡信息(Mannger_UI管理器 ui)
    {
        var picture = 阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var text = 阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (picture != null)
        {
            picture.Sprite = 资源_图像;
            // Without a picture the image would show as a plain white box.
            picture.Color = 资源_图像 != null ? Color.White : Color.Clear;
            // A card drawn from its unit shows that unit in the info box too.
            if (picture.GameObject.GetComponentInChildren<卡槽单位图像>() is { } unit) unit.显示卡牌 = this;
        }
        if (text == null) return;
        var why = 选卡条件.原因(this, ui, HostBridge.界面语言.中文);
        text.Text = why == null ? 信息文字() : 信息文字() + "\n" + why;
    }

    /// <summary>The pointer over a chooser card shows it in the info box, as a tap would, without choosing it.</summary>
    public void OnPointerEnter(PointerEvent e)
    {
        if (模式_选卡框 && UI管理器 is { } ui) 显示选卡信息(ui);
    }

    public void OnPointerExit(PointerEvent e) { }

    /// <summary>
    /// The info box's text in the interface language: the description's first line (the name), the price, then the
    /// rest of the description. A card without an English text shows the Chinese one.
    /// </summary>
    public string 信息文字()
    {
        var zh = 界面语言.中文;
        var text = (zh ? null : 资源_信息文字_英文) ?? 资源_信息文字 ?? "";
        if (text.Length == 0 || 是天赋卡) return text;
        var price = 资源_价格.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Camp 2 pays in brains.
        var priceLine = 阵营 == 2 ? (zh ? $"价格:{price} 脑子" : $"Cost: {price} brains") : (zh ? $"价格:{price} 阳光" : $"Cost: {price} sun");
        var cut = text.IndexOf('\n');
        return cut < 0 ? text + "\n" + priceLine : text[..cut] + "\n" + priceLine + text[cut..];
    }

    private void 点击_信息框(Mannger_UI管理器 ui)
    {
        选中 = !选中;
        var picture = 阵营 == 1 ? ui.UI_选卡信息图像 : ui.UI_选卡信息图像2;
        var text = 阵营 == 1 ? ui.UI_选卡信息文字 : ui.UI_选卡信息文字2;
        if (picture != null)
        {
            picture.Sprite = null;
            picture.Color = Color.Clear;
            if (picture.GameObject.GetComponentInChildren<卡槽单位图像>() is { } unit) unit.显示卡牌 = null;
        }
        if (text != null) text.Text = "";
    }

    private void 点击_被选卡框(Mannger_UI管理器 ui)
    {
        if (选卡关联.Alive())
        {
            选卡关联!.选中 = false;
            选卡关联.选卡关联 = null;
        }
        选卡关联 = null;
        清空();
        移到栏尾(ui);
        播放(ui.音效_选取卡槽);
    }

    /// <summary>An emptied bar slot moves to the end of its bar, so the chosen cards close up with no gap.</summary>
    private void 移到栏尾(Mannger_UI管理器 ui)
    {
        var bar = ui.UI_卡牌框集.Contains(this) ? ui.UI_卡牌框集 : ui.UI_卡牌框集2.Contains(this) ? ui.UI_卡牌框集2 : null;
        if (bar == null) return;
        bar.Remove(this);
        bar.Add(this);
        Transform.SetAsLastSibling();
    }

    /// <summary>Copies what a choose card gives its bar slot.</summary>
    private void 复制到(Data_卡槽 slot)
    {
        slot.固定 = 固定;
        slot.资源_单位 = 资源_单位;
        slot.资源_价格 = 资源_价格;
        slot.阵营 = 阵营;
        slot.资源_图像 = 资源_图像;
        slot.资源_图像2 = 资源_图像2;
        slot.资源_信息文字 = 资源_信息文字;
        slot.资源_信息文字_英文 = 资源_信息文字_英文;
        slot.资源_底色 = 资源_底色;
        slot.冷却_默认上限值 = 冷却_默认上限值;
        slot.冷却_上限值 = 冷却_上限值;
        slot.冷却_当前值 = 冷却_当前值;
        slot.紫卡 = 紫卡;
        slot.紫卡_底座 = 紫卡_底座;
        slot.紫卡_底座_绿卡 = 紫卡_底座_绿卡;
        slot.阵营上限 = 阵营上限;
        slot.解锁_啃食击杀 = 解锁_啃食击杀;
        slot.解锁价格 = 解锁价格;
        slot.解锁_无尽保留 = 解锁_无尽保留;
        slot.绿卡 = 绿卡;
        slot.种植_地面单位 = 种植_地面单位;
        slot.种植_水中单位 = 种植_水中单位;
        slot.种植_空中单位 = 种植_空中单位;
        slot.种植_所有 = 种植_所有;
        slot.种植_普通 = 种植_普通;
        slot.种植_外壳 = 种植_外壳;
        slot.种植_底座 = 种植_底座;
        slot.种植_咖啡豆 = 种植_咖啡豆;
        slot.种植_宇宙豆 = 种植_宇宙豆;
        slot.种植_墓碑放置 = 种植_墓碑放置;
        slot.无法使用 = 无法使用;
        slot.点击立即触发 = 点击立即触发;
    }

    /// <summary>An empty bar slot: no unit, price 0, camp 1, green, every other flag off, no pictures or text, no cooldown.</summary>
    public void 清空()
    {
        资源_单位 = null;
        资源_价格 = 0;
        阵营 = 1;
        绿卡 = true;
        固定 = 紫卡 = 紫卡_底座_绿卡 = 无法使用 = 点击立即触发 = 解锁_无尽保留 = false;
        紫卡_底座 = new List<string>();
        阵营上限 = 解锁_啃食击杀 = 解锁价格 = 0;
        种植_地面单位 = 种植_水中单位 = 种植_空中单位 = 种植_所有 = false;
        种植_普通 = 种植_外壳 = 种植_底座 = 种植_咖啡豆 = 种植_宇宙豆 = 种植_墓碑放置 = false;
        资源_图像 = 资源_图像2 = 资源_信息文字 = 资源_信息文字_英文 = null;
        资源_底色 = Color.Clear;
        冷却_默认上限值 = 冷却_上限值 = 冷却_当前值 = 0;
    }

    private void 点击_战斗框(Mannger_UI管理器 ui)
    {
        var record = 单位记录;
        if (点击立即触发)
        {
            if (record == null || !冷却完毕 || !阵营资源.付得起(ui, 阵营, 资源_价格) || 卡牌规则 is not { } rule || !rule.响应_立即作用(this))
                return;
            冷却_当前值 = 0;
            阵营资源.支付(ui, 阵营, 资源_价格);
            return;
        }

        if (!无法使用 && !ui.沙盒模式 && 阵营上限 > 0 && record?.标签 is { } kind && 同阵营数量(kind) >= 阵营上限) return;
        if (无法使用)
        {
            拒绝剩余 = 拒绝时长;
            播放(ui.音效_错误);
            说明锁定();
            return;
        }

        if (!冷却完毕 || !阵营资源.付得起(ui, 阵营, 资源_价格))
        {
            // Seen as well as heard: the refusal must show on a machine without sound. The card held before is put
            // down, so the next tap on the lawn cannot plant a card the player no longer meant.
            拒绝剩余 = 拒绝时长;
            播放(ui.音效_错误);
            放下其他卡牌(ui);
            if (阵营资源.当前卡槽(ui, 阵营) != null) 阵营资源.设置当前卡槽(ui, 阵营, null);
            if (ui.沙盒模式) 清空沙盒输入(ui);
            说明拒绝();
            return;
        }
        放下其他卡牌(ui);

        if (选中)
        {
            选中 = false;
            阵营资源.设置当前卡槽(ui, 阵营, null);
            if (ui.沙盒模式) 清空沙盒输入(ui);
            return;
        }
        选中 = true;
        阵营资源.设置当前卡槽(ui, 阵营, this);
        // Only a card of the bar the cursor walks moves it; the shovel beside the bar leaves it where it is.
        if (ui.模式_PVP && (阵营 == 1 ? ui.UI_PVP卡槽选择框1 : ui.UI_PVP卡槽选择框2)?.GameObject.GetComponent<Data_PVP卡槽选择框>() is { } cursor
            && Transform.Parent != null && Transform.Parent == cursor.卡槽框)
            cursor.位置 = Transform.SiblingIndex;
        if (ui.沙盒模式 && record != null) 填写沙盒输入(ui, record);
    }

    private void 放下其他卡牌(Mannger_UI管理器 ui)
    {
        if (Transform.Parent != null)
            foreach (var sibling in Transform.Parent.Children)
                if (sibling != Transform && sibling.GameObject.GetComponent<Data_卡槽>() is { } other) other.选中 = false;
        // The card the camp held is put down too wherever it sits (the shovel stands beside the bar), else it stays
        // marked and the next tap on it would only put it down.
        if (阵营资源.当前卡槽(ui, 阵营) is { } held && held != this) held.选中 = false;
    }

    /// <summary>A refused card says why: the seconds its cooldown still needs, or its price.</summary>
    private void 说明拒绝()
    {
        if (!冷却完毕)
        {
            var left = Math.Max(1, (int)MathF.Ceiling(冷却_上限值 - 冷却_当前值)).ToString(CultureInfo.InvariantCulture);
            HostBridge.AdShow.AdAlert($"这张卡还在冷却:还要 {left} 秒", $"This card is still cooling down: {left} s left");
            return;
        }
        var price = 资源_价格.ToString(CultureInfo.InvariantCulture);
        if (阵营 == 2) HostBridge.AdShow.AdAlert($"脑子不够:这张卡要 {price} 脑子", $"Not enough brains: this card costs {price}");
        else HostBridge.AdShow.AdAlert($"阳光不够:这张卡要 {price} 阳光", $"Not enough sun: this card costs {price}");
    }

    /// <summary>Units of kind <paramref name="kind"/> of the card's camp standing on the field.</summary>
    /// <summary>A locked card says so, and how far its bite kills have come when they are what opens it.</summary>
    private void 说明锁定()
    {
        var left = 解锁_啃食击杀 - 资源_初始价格;
        if (解锁_啃食击杀 > 0 && left > 0)
            HostBridge.AdShow.AdAlert($"这张卡还没有解锁:再啃食击杀 {left} 次即可解锁", $"This card is locked: {left} more bite kills open it");
        else HostBridge.AdShow.AdAlert("这张卡还没有解锁", "This card is locked");
    }

    private int 同阵营数量(string kind)
    {
        var n = 0;
        foreach (var go in Engine.FindWithTag(Data_单位主属性.单位标签))
            if (go.GetComponent<Data_单位主属性>() is { } u && u.标签 == kind && u.判断_阵营 == 阵营) n++;
        return n;
    }

    private static void 清空沙盒输入(Mannger_UI管理器 ui)
    {
        foreach (var field in new[] { ui.沙盒数据栏_生命值, ui.沙盒数据栏_临界值, ui.沙盒数据栏_防具值, ui.沙盒数据栏_攻击力,
                     ui.沙盒数据栏_移动速度, ui.沙盒数据栏_攻击范围, ui.沙盒数据栏_尺寸 })
            if (field != null) field.Text = "";
    }

    private static void 填写沙盒输入(Mannger_UI管理器 ui, Data_单位主属性 r)
    {
        static void Put(InputField? field, float v)
        {
            if (field != null) field.Text = v.ToString(CultureInfo.InvariantCulture);
        }
        Put(ui.沙盒数据栏_生命值, r.生命值_上限值);
        Put(ui.沙盒数据栏_临界值, r.生命值_临界值);
        Put(ui.沙盒数据栏_防具值, r.防具_上限值);
        Put(ui.沙盒数据栏_攻击力, r.攻击_伤害值);
        Put(ui.沙盒数据栏_移动速度, r.移动_移动速度);
        Put(ui.沙盒数据栏_攻击范围, r.攻击_范围);
        Put(ui.沙盒数据栏_尺寸, r.属性修正_尺寸 * 100);
    }

    private void 播放(List<string> clips) => 输出.输出_音效(Engine.VisualRandom.Pick(clips));
}

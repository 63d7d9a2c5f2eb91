using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>
/// A button's hover text: while the pointer is over the button, a line of the menu (<see cref="说明"/>) says what
/// the button leads to, in the interface language; when the pointer leaves, the line says again what it said.
/// </summary>
public sealed class 悬停说明 : Component, IPointerHoverHandler
{
    public string 中文 = "";
    public string 英文 = "";
    public Label? 说明;

    private string? _原文;

    public void OnPointerEnter(PointerEvent e)
    {
        if (说明 == null || 中文.Length == 0 || 英文.Length == 0)
        {
            Log.Warning($"{Name}: the hover text or its line is missing; nothing is shown");
            return;
        }
        _原文 ??= 说明.Text;
        说明.Text = AdShow.AdFanYi(中文, 英文);
    }

    public void OnPointerExit(PointerEvent e) => 复原();

    protected override void OnDisable() => 复原();

    private void 复原()
    {
        if (_原文 == null || 说明 == null) return;
        说明.Text = _原文;
        _原文 = null;
    }
}

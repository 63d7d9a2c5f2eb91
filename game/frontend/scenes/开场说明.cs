using Game.Core;
using Game.HostBridge;
using Platform.Logging;
using Platform.Scene;

namespace Game.Frontend;

/// <summary>
/// A scene's opening notice as data in both languages, shown in the message panel on its first frame, as a challenge
/// shows its rule: what a mode that is no challenge asks of the player (the PvP match's rules and each camp's keys).
/// The notice is put away when the battle starts, so players who began with the keys alone never play beneath it.
/// </summary>
public sealed class 开场说明 : Component
{
    public string 说明 = "";
    public string 说明_英文 = "";

    private string? _显示;

    protected override void Start()
    {
        if (说明.Length == 0 || 说明_英文.Length == 0)
        {
            Log.Warning($"{Name}: the opening notice is missing in a language; nothing is shown");
            return;
        }
        _显示 = AdShow.AdFanYi(说明, 说明_英文);
        战斗事件.发出提示(_显示);
    }

    protected override void Update()
    {
        if (_显示 == null || 战局.UI管理器 is not { 开始战斗: true }) return;
        // Asked whether it is live first: asking the registry for a panel that is gone would make it anew.
        if (UIManager.instance.IsLive<MsgPanel>() && UIManager.instance.GetPanel<MsgPanel>() is { message.Text: var text } && text == _显示)
            UIManager.instance.HidePanel<MsgPanel>();
        _显示 = null;
    }
}

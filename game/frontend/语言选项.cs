using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>A dropdown's options in the interface language; the chosen index stays when the language changes.</summary>
public sealed class 语言选项 : Component
{
    public List<string> 中文 = new();
    public List<string> 英文 = new();

    private Language? _shown;

    protected override void OnEnable() => 显示();

    protected override void Update() => 显示();

    private void 显示()
    {
        var language = LanguageManager.mLanguage;
        if (_shown == language || GetComponent<Dropdown>() is not { } dropdown) return;
        _shown = language;
        var value = dropdown.Value;
        dropdown.Options = new List<string>(language == Language.Chinese ? 中文 : 英文);
        dropdown.SetValueWithoutNotify(value);
    }
}

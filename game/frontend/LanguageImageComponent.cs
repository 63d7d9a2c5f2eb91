using Game.HostBridge;
using Platform.Scene;
using Platform.UI;

namespace Game.Frontend;

/// <summary>Shows the Chinese or the English picture of a UI image; it changes only when the language is applied after a scene load.</summary>
public sealed class LanguageImageComponent : Component
{
    public string ChineseSprite = "";
    public string EnglishSprite = "";

    /// <summary>The image that shows the picture; found on the same object on first use.</summary>
    public Image? mImage;

    /// <summary>The sprite the image shows; empty until the language is first applied.</summary>
    public string Shown { get; private set; } = "";

    /// <summary>Raised when the shown sprite changes, for the widget that displays it.</summary>
    public event Action<string>? SpriteChanged;

    public void ChangLanguage(Language language)
    {
        Shown = language == Language.Chinese ? ChineseSprite : EnglishSprite;
        mImage ??= GetComponent<Image>();
        if (mImage != null) mImage.Sprite = Shown.Length > 0 ? Shown : null;
        SpriteChanged?.Invoke(Shown);
    }
}

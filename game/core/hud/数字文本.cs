using System.Globalization;

namespace Game.Core;

/// <summary>
/// A number's text, made anew only when the number changes: the HUD shows its counters (the sun, each card's price)
/// every frame, and a number from 300 up is a new string each time it is written out.
/// </summary>
public struct 数字文本
{
    private int _值;
    private string? _文本;

    public string 之(int value)
    {
        if (_文本 == null || value != _值)
        {
            _值 = value;
            _文本 = value.ToString(CultureInfo.InvariantCulture);
        }
        return _文本;
    }
}

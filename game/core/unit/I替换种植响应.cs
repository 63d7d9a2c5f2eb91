namespace Game.Core;

/// <summary>
/// The unit was planted over a lobber the cell remembers (its kind and its damage); true when the unit took over
/// from it. The cell then forgets the lobber.
/// </summary>
public interface I替换种植响应
{
    bool 响应_替换种植(string 被替换者, float 攻击力);
}

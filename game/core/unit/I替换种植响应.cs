namespace Game.Core;

/// <summary>
/// The unit's purple card replaced a plant (its kind and its damage), which the cell remembers until the unit is
/// created; true when the unit took over from it, and then it deals that plant's damage. The endless restore asks it
/// too, with the saved ammunition of an <see cref="I弹药存档"/>.
/// </summary>
public interface I替换种植响应
{
    bool 响应_替换种植(string 被替换者, float 攻击力);
}

namespace Game.Units.Common;

/// <summary>
/// How a straight-shooting plant fills its shot on "ATTACK": hits it carries, speed, the height its picture flies at,
/// how far ahead it appears, whether the plant's damage modifier reaches it, and a lifetime in game seconds (0 for none).
/// </summary>
public sealed record 射弹设置(float 命中数, float 速度, float 高度, float 出膛距离, bool 伤害修正, float 寿命)
{
    public static readonly 射弹设置 标准 = new(1, 12, 1.2f, 1f, true, 0);
}

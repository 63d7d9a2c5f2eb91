namespace Game.Frontend;

/// <summary>What the almanac shows: its first page of family tiles, one family page of entry tiles, or one entry.</summary>
public enum 图鉴视图
{
    首页,
    列表,
    详情,
}

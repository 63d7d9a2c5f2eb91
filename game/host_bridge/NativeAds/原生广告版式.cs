namespace Game.HostBridge;

/// <summary>The layouts of a native ad by its creative type.</summary>
public enum 原生广告版式 { 大图, 文字, 视频, 小图, 三图 }

public static class 原生广告版式表
{
    public static 原生广告版式 Of(int creativeType) => creativeType switch
    {
        2 or 3 or 4 or 102 or 103 or 104 => 原生广告版式.大图,
        6 or 9 or 106 or 109 => 原生广告版式.视频,
        7 or 107 => 原生广告版式.小图,
        8 or 108 => 原生广告版式.三图,
        _ => 原生广告版式.文字,
    };
}

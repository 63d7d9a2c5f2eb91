namespace Game.Frontend;

/// <summary>A video player on a native ad's video slot.</summary>
public interface I广告视频
{
    void 播放();
}

namespace Game.Units.Common;

/// <summary>A uniform random factor drawn from [低, 高] every frame.</summary>
public readonly record struct 随机范围(float 低, float 高)
{
    /// <summary>The usual clip-speed jitter.</summary>
    public static readonly 随机范围 标准 = new(0.8f, 1.2f);

    /// <summary>Bombs' deaths and the robots' attacks play fast.</summary>
    public static readonly 随机范围 快速 = new(1.3f, 1.4f);
}

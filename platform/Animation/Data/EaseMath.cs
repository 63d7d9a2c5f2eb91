namespace Platform.Animation;

/// <summary>Easing curves from 0 to 1; a step holds the key until the next.</summary>
internal static class EaseMath
{
    public static float Apply(Ease e, float u) => e switch
    {
        Ease.In => u * u,
        Ease.Out => 1f - (1f - u) * (1f - u),
        Ease.InOut => u * u * (3f - 2f * u),
        Ease.Step => 0f,
        _ => u,
    };
}

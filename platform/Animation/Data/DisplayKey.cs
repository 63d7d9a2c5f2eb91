namespace Platform.Animation;

/// <summary>From <see cref="T"/> on, the slot shows display <see cref="Index"/> (-1 hides it).</summary>
public readonly record struct DisplayKey(float T, int Index) : ITimedKey
{
    public Ease Ease => Ease.Step;
}

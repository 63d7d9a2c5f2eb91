namespace Platform.Animation.Build;

/// <summary>A bone as the files describe it, before names become indices; a later file may patch any field.</summary>
internal sealed class BoneDef
{
    public required string Name;
    public string? Parent;
    public float X, Y, Rotation, ScaleX = 1, ScaleY = 1;
    public required string File, Path;

    public BoneDef Clone() => (BoneDef)MemberwiseClone();
}

namespace Platform.Animation.Build;

/// <summary>A slot or tint key: a display index, a colour text (literal or palette name), or both.</summary>
internal sealed record SlotKeyDef(float T, int? Display, string? Color, Ease Ease);

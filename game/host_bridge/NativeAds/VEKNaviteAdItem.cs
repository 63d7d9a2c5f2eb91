namespace Game.HostBridge;

/// <summary>One native ad's content; the views read the id, texts, pictures and creative type.</summary>
public sealed class VEKNaviteAdItem
{
    public string? adId;
    public string? title;
    public string? desc;
    public string? source;
    /// <summary>Picture address of the mini icon.</summary>
    public string? icon;
    public List<string>? imgUrlList;
    public List<string>? videoUrlList;
    public List<string>? videoRatio;
    public string? logoUrl;
    public string? clickBtnTxt;
    public int creativeType;
    public int interactionType;

    /// <summary>Picture address <paramref name="i"/>, "" when there is none.</summary>
    public string Picture(int i) => imgUrlList is { } list && i >= 0 && i < list.Count ? list[i] ?? "" : "";
}

namespace Platform.UI;

/// <summary>
/// Where a fill starts. Default is the left edge for a horizontal fill, the bottom for a vertical one and
/// 12 o'clock for a radial one; Left, Right, Bottom and Top pick an edge (a radial sweep starts at its middle).
/// </summary>
public enum ImageFillOrigin { Default, Left, Right, Bottom, Top }

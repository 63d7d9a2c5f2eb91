namespace Platform.UI;

/// <summary>How an image shows only part of itself: none, a bar along x or y, or a clock sweep.</summary>
public enum ImageFillMethod { None, Horizontal, Vertical, Radial }

/*
 * Tells TextLayout.Place where to anchor lines vertically.
 */
namespace Platform.Text;

/// <summary>
/// Too-tall text overflows down, both ways or up, respectively.
/// </summary>
public enum VerticalAlign { Top, Middle, Bottom }

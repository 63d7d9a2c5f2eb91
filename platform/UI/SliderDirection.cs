/*
 * Selects the axis and the starting end along which a slider's value grows.
 */
namespace Platform.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

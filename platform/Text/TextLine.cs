namespace Platform.Text;

/// <summary>One laid-out line: its text and its measured width in pixels.</summary>
public readonly record struct TextLine(string Text, float Width);

namespace Platform.UI;

/// <summary>Which characters a player may type into a field.</summary>
public enum InputContentType { Standard, IntegerNumber, DecimalNumber }

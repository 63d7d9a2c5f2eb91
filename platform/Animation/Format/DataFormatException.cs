namespace Platform.Animation.Format;

/// <summary>A data file that breaks its format; the message names the file and the field.</summary>
public sealed class DataFormatException : Exception
{
    public DataFormatException(string file, string field, string problem)
        : base($"{file}: {(field.Length > 0 ? field + ": " : "")}{problem}")
    {
        File = file;
        Field = field;
    }

    public string File { get; }
    public string Field { get; }
}

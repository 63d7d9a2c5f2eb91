namespace Game.Tests.Layering;

/// <summary>One type of the game naming another: the folders (under game/) of the file that names and of the file named, and how.</summary>
public readonly record struct TypeReference(string FromType, string FromFolder, string ToType, string ToFolder, string How)
{
    public override string ToString() => $"{FromType} ({FromFolder}) -> {ToType} ({ToFolder}), {How}";
}

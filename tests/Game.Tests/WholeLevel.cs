namespace Game.Tests;

/// <summary>
/// The trait of tests in which the scripted player plays a whole level: the slowest of the suite. Leave them out
/// locally with <c>dotnet test Quorvale.slnx --filter "Category!=WholeLevel"</c>; CI runs them all.
/// </summary>
internal static class WholeLevel
{
    public const string Category = "Category";
    public const string Name = "WholeLevel";
}

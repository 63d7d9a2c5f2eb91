using System.Reflection;
using System.Text.RegularExpressions;
using Game.Core;
using Game.Units.Common;
using Platform.Scene;

namespace Game.Tests;

/// <summary>
/// Every name the game calls by name (its message constants, the scan it schedules, the button handlers its data
/// names) has a component type that takes it. A method that lost its by-name mark, or a renamed one, fails here
/// rather than going silent in a battle.
/// </summary>
public partial class MessageReceiverTests
{
    private static readonly Lazy<HashSet<string>> Received = new(() =>
        typeof(Data_单位主属性).Assembly.GetTypes()
            .Where(t => typeof(Component).IsAssignableFrom(t) && !t.IsGenericTypeDefinition)
            .SelectMany(t => MessageTable.For(t).Names)
            .ToHashSet(StringComparer.Ordinal));

    public static TheoryData<string, string> SentNames()
    {
        var data = new TheoryData<string, string>();
        foreach (var type in typeof(Data_单位主属性).Assembly.GetTypes())
            foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Static))
                if (f.IsLiteral && f.FieldType == typeof(string) && f.Name.StartsWith("消息_", StringComparison.Ordinal))
                    data.Add($"{type.Name}.{f.Name}", (string)f.GetRawConstantValue()!);
        data.Add(nameof(单位行为.扫描方法), 单位行为.扫描方法);
        var root = GameSetup.OpenAssets()?.Root ?? throw new InvalidOperationException("no assets folder found");
        foreach (var file in Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            foreach (var name in HandlerField().Matches(File.ReadAllText(file)).Select(m => m.Groups[1].Value).Distinct(StringComparer.Ordinal))
                data.Add(Path.GetRelativePath(root, file).Replace('\\', '/'), name); // a name once a file: one row each
        return data;
    }

    [GeneratedRegex("\"Handler\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex HandlerField();

    [Theory]
    // Columns: where the name is sent from (a constant or a data file), the name.
    [MemberData(nameof(SentNames))]
    public void Every_name_the_game_sends_has_a_receiver_type(string from, string name) =>
        Assert.True(Received.Value.Contains(name), $"{from} sends '{name}', which no component type takes by name");
}
